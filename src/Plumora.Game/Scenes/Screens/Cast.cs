namespace Plumora.Game.Scenes;

/// <summary>Birds that appear outside the board.</summary>
public static class Cast
{
    /// <summary>A bird with its feet on the node, facing left, which loops a clip out of step with its neighbours.</summary>
    public static Node Bird(string species, string clip = "Idle", string skin = "1")
    {
        var puppet = new Puppet(PuppetData.Load($"birds/{species}"), skin);
        puppet.Play(clip, loop: true, offset: Dice.Value * puppet.Duration(clip));
        return new Node(species).With(puppet);
    }
}
