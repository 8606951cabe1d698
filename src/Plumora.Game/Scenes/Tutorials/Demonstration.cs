namespace Plumora.Game.Scenes;

/// <summary>
/// Acts out a rule over and over: a fourth bird joins its flock, which sends a key to a lock or is rid of a bomb.
/// </summary>
public sealed class Demonstration : Component
{
    static readonly Vector2 Approach = new(70, 76);

    /// <summary>The four of a kind; the last is the one that flies in.</summary>
    public required IReadOnlyList<Puppet> flock;

    /// <summary>Shown once the rule has paid off.</summary>
    public required Node tick;

    public required Particles stars;
    public Node? key;
    public Node? obstacle;
    public IReadOnlyList<Puppet> captives = [];
    public string captiveClip = "Sad";

    /// <summary>A bomb's count, which the move takes one from.</summary>
    public Label? countdown;

    Vector2 perch;
    Vector2 keyRest;

    Puppet Newcomer => flock[^1];

    protected override void Awake() => (perch, keyRest) = (Newcomer.Node.Offset, key?.Offset ?? default);

    protected override void OnEnable() => StartRoutine(Perform());

    IEnumerator<Wait> Perform()
    {
        while (true)
        {
            SetTheScene();
            yield return Wait.Game(0.3f);
            yield return Wait.For(Newcomer.Node.SlideTo(perch, 0.5f));
            countdown?.Text = "2";
            Rejoice(flock);
            yield return key is null || obstacle is null
                ? Wait.Game(0.55f)
                : Wait.For(key.JumpTo(obstacle.Position, 0.4f, 1, 0.55f));
            key?.Active = false;
            obstacle?.FadeTo(0, 0.25f);
            stars.Play();
            tick.GrowIn(0.3f);
            Rejoice(captives);
            yield return Wait.Game(1.1f);
        }
    }

    void SetTheScene()
    {
        tick.Active = false;
        key?.At(keyRest).Active = true;
        obstacle?.Alpha = 1;
        countdown?.Text = "3";
        Newcomer.Node.At(perch + Approach);
        Newcomer.Play("Fly2", loop: true);
        foreach (var captive in captives)
        {
            captive.Play(captiveClip, loop: true);
        }
    }

    static void Rejoice(IEnumerable<Puppet> birds)
    {
        foreach (var bird in birds)
        {
            Extras.Cheer(bird);
        }
    }
}
