using Plumora.Desktop.Windowing;

namespace Plumora.Tools.Bench;

/// <summary>The tour's frames set against the floor's replay of them.</summary>
sealed partial class Tour
{
    // A frame later than this misses a display of 60 frames a second.
    const double Dropped = 1000 / 60.0;

    /// <summary>
    /// Plays every frame of the tour again on the floor, and sets each opening's slowest frame against its replay. The
    /// timed frames keep the game's pace, as the game's did, so that the driver has finished the one before.
    /// </summary>
    void Compare(Floor floor)
    {
        var (dropped, slowest, pacer) = (0, new Dictionary<string, (double Game, double Floor, bool IsLike)>(), new FramePacer());
        var floorSlowest = new Dictionary<string, double>();
        foreach (var (name, game) in watched)
        {
            var replay = floor.PlayTo(pairing.Recorded(name), () => pacer.AwaitFrame(60));
            dropped += (game > Dropped ? 1 : 0) - (replay > Dropped ? 1 : 0);
            slowest[name] = slowest.TryGetValue(name, out var was) && was.Game >= game ? was : (game, replay, pairing.WasLike);
            floorSlowest[name] = Math.Max(floorSlowest.GetValueOrDefault(name), replay);
        }

        foreach (var (name, (game, replay, isLike)) in slowest)
        {
            Trials.Print($"floor_ms.{name}", replay);
            Trials.Print($"floor_slowest_ms.{name}", floorSlowest[name]);
            Trials.Print(HitchPrefix + name, game / replay);
            if (!isLike)
            {
                Console.Error.WriteLine($"The slowest frame of {name} was not drawn as it was recorded.");
            }
        }

        Trials.Print("dropped_frames", dropped);
        Trials.Print("unlike_frames.tour", pairing.Unlike);
        Trials.Print("unlike_slowest.tour", slowest.Values.Count(each => !each.IsLike));
    }
}
