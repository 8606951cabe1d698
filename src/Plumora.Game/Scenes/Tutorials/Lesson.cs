namespace Plumora.Game.Scenes;

/// <summary>The moving pictures of the tutorials. Each stands on its node, at the size of birds on the board.</summary>
public static class Lesson
{
    const float Seat = 108;
    const float Apart = 300;

    /// <summary>Four of a kind come together.</summary>
    public static Node Gathering() => Act(Flock("cardinal", out var flock), flock, new(2.4f * Seat, 160)).Node;

    /// <summary>Four of a kind come together before the bomb on one of them has counted down.</summary>
    public static Node Defusing()
    {
        var bomb = Props.Acting("bomb", "bomb").At(-0.5f * Seat, 0).Scaled(1.25f)
            .With(Ui.Title("", 42).At(0, 34).Its(out Label count));
        var act = Act(Flock("chick", out var flock).With(bomb), flock, new(-0.5f * Seat, 40));
        (act.obstacle, act.countdown) = (bomb, count);
        return act.Node;
    }

    /// <summary>Four of a kind come together, and the key that one of them holds frees the birds across the way.</summary>
    public static Node Freeing(string bearer, Node key, Node obstacle, string captiveClip, params string[] species)
    {
        var captives = Perched(species, facesLeft: true);
        var picture = new Node("Lesson",
            Flock(bearer, out var flock).At(-Apart, 0),
            Ui.Icon(Icons.Arrow, 110).Turned(90).At(species.Length > 1 ? 0 : 70, 60),
            new Node("Captives", [Perch(species.Length), .. captives, obstacle]).At(Apart, 0),
            key.Scaled(1.3f).At(-Apart - 0.5f * Seat, 0));
        var act = Act(picture, flock, new(Apart + Seat * Math.Min(species.Length, 3) / 2 + 56, 160));
        (act.key, act.obstacle, act.captiveClip) = (key, obstacle, captiveClip);
        act.captives = [.. captives.Select(captive => captive.Get<Puppet>()!)];
        return picture;
    }

    static Demonstration Act(Node picture, Puppet[] flock, Vector2 payoff) => picture
        .With(Effects.Stars().At(payoff).Its(out Particles stars), Ui.Icon(Icons.Tick, 96).At(payoff).Hidden().As(out var tick))
        .Add(new Demonstration { flock = flock, tick = tick, stars = stars });

    static Node Flock(string species, out Puppet[] flock)
    {
        var birds = Perched([species, species, species, species], facesLeft: false);
        flock = [.. birds.Select(bird => bird.Get<Puppet>()!)];
        return new Node("Flock", [Perch(birds.Length), .. birds]);
    }

    static Node[] Perched(string[] species, bool facesLeft) =>
    [
        .. species
            .Select((kind, seat) => Extras.Bird(kind, beat: 0.7f * seat).At(Seat * (seat - (species.Length - 1) / 2f), 0))
            .Select(bird => facesLeft ? bird : bird.Mirrored()),
    ];

    static Node Perch(int seats) => Ui.Picture("ui/perch").Sized(Seat * Math.Max(seats, 2) + 60, 64).At(0, -26);
}
