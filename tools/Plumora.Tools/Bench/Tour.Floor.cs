namespace Plumora.Tools.Bench;

/// <summary>The tour's frames set against the floor's replay of them.</summary>
sealed partial class Tour
{
    // A frame later than this misses a display of 60 frames a second.
    const double Dropped = 1000 / 60.0;

    /// <summary>Plays every frame of the tour again on the floor, and sets each opening's slowest frame against its replay.</summary>
    void Compare(Floor floor)
    {
        var (dropped, slowest) = (0, new Dictionary<string, (double Game, double Floor)>());
        foreach (var (name, game) in watched)
        {
            var replay = floor.PlayTo(pairing.Recorded(name));
            dropped += (game > Dropped ? 1 : 0) - (replay > Dropped ? 1 : 0);
            slowest[name] = slowest.TryGetValue(name, out var was) && was.Game >= game ? was : (game, replay);
        }

        foreach (var (name, (game, replay)) in slowest)
        {
            Trials.Print($"floor_ms.{name}", replay);
            Trials.Print(HitchPrefix + name, game / replay);
        }

        Trials.Print("dropped_frames", dropped);
        Trials.Print("unlike_frames.tour", pairing.Unlike);
    }
}
