namespace Plumora.Game.Scenes;

/// <summary>Sets off one shell after another, each at a random spot of its node's rectangle.</summary>
sealed class Fireworks(IReadOnlyList<Particles> shells) : Component
{
    const int SparksPerShell = 56;

    float wait;
    int next;

    protected override void OnEnable() => wait = 0;

    protected override void Update()
    {
        wait -= Time.Delta;
        if (wait <= 0)
        {
            wait = Dice.Range(0.25f, 0.55f);
            shells[next].Emit(SparksPerShell, Node.Rect.At(new Vector2(Dice.Value, Dice.Value)));
            next = (next + 1) % shells.Count;
        }
    }
}
