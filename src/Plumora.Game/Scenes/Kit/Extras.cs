namespace Plumora.Game.Scenes;

/// <summary>Birds that are only there to be looked at.</summary>
public static class Extras
{
    /// <summary>A bird at rest with its feet at the node, facing left.</summary>
    /// <param name="beat">How many seconds it is ahead in its breathing, so that a flock never moves in step.</param>
    public static Node Bird(string species, float beat = 0)
    {
        var puppet = new Puppet(Flock.PuppetOf(species), "1");
        puppet.Play("Idle", loop: true, offset: beat);
        return new Node(species).With(puppet);
    }

    /// <summary>A bird that loops a clip, out of step with its neighbours.</summary>
    public static Node Acting(string species, string clip, string skin = "1")
    {
        var bird = Bird(species).Its(out Puppet puppet);
        puppet.Skin = skin;
        LoopOutOfStep(puppet, clip);
        return bird;
    }

    /// <summary>A bird that hops for joy now and then.</summary>
    public static Node CheeringBird(string species, float first, float every) =>
        Bird(species, first).Its(out Puppet puppet).With(new Cheering(puppet, first, every));

    public static void LoopOutOfStep(Puppet puppet, string clip = "Idle") =>
        puppet.Play(clip, loop: true, offset: Dice.Value * puppet.Duration(clip));

    public static void Cheer(Puppet bird)
    {
        bird.Play("Cheer");
        bird.Queue("Idle", loop: true);
    }

    sealed class Cheering(Puppet bird, float first, float every) : Component
    {
        protected override void OnEnable() => InvokeRepeating(() => Cheer(bird), first, every);

        protected override void OnDisable() => CancelInvoke();
    }
}
