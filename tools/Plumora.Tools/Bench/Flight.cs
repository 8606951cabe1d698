namespace Plumora.Tools.Bench;

/// <summary>The frames of level 53 with birds in flight, beside the floor's replay of them and the bare loop.</summary>
static class Flight
{
    // A median of fewer frames moves with the machine.
    const int FlightFrames = 300;

    // Every so many frames the recording keeps the window's picture, to check the floor against.
    const int FramesApart = 25;

    /// <summary>
    /// Each pour is followed by the floor's replay of its frames and as many bare frames, in the same window, so that all
    /// meet the same noise. The frames are recorded in a run of their own before.
    /// </summary>
    public static void Take(string folder, bool isRecording)
    {
        var (reel, list) = (Path.Combine(folder, "flight.reel"), Path.Combine(folder, "flight.frames"));
        using var recorder = isRecording ? new Recorder(reel, FramesApart) : null;
        using var timed = new TimedGame(recorder ?? new Fingerprint());
        var (game, pairing) = (timed.Game, new Pairing(timed.Tape, list));
        using var floor = isRecording ? null : new Floor(timed.Window, reel);
        var scene = isRecording ? null : new BareScene(timed.Window, folder);
        timed.Player.ReachBoard();
        game.Pour(0, 9);
        game.Pour(1, 10);
        game.Wait(3);

        List<double> frames = [], updates = [], floored = [], bare = [];
        timed.IsPaced = false;
        timed.Timed += (frame, update) =>
        {
            if (!game.IsAtRest)
            {
                frames.Add(frame);
                updates.Add(update);
                pairing.Note("flight");
            }
        };
        while (frames.Count < FlightFrames)
        {
            var (from, to) = NextPour(game.Branches);
            game.Pour(from, to);
            while (floor is not null && floored.Count < frames.Count)
            {
                floored.Add(floor.PlayTo(pairing.Recorded("flight")));
                bare.Add(scene!.Draw());
            }
        }

        if (recorder is not null)
        {
            FloorCheck.Check(recorder, pairing, timed.Window, reel);
            return;
        }

        Trials.Print("game_frame_ms", frames.Median());
        Trials.Print("game_update_ms", updates.Median());
        Trials.Print("floor_frame_ms", floored.Median());
        Trials.Print("bare_frame_ms", bare.Median());
        Trials.Print("frame_ratio", frames.Median() / floored.Median());
        Trials.Print("flat_frame_ratio", frames.Median() / bare.Median());
        Trials.Print("update_share", updates.Median() / bare.Median());
        Trials.Print("unlike_frames.flight", pairing.Unlike);
    }

    /// <summary>
    /// A run of birds of one colour flies to an empty branch and back, and all 36 stay on the board. Where no branch is
    /// empty, a run joins its colour elsewhere first, short of making a branch whole.
    /// </summary>
    static (int From, int To) NextPour(string[] branches)
    {
        var runs = Enumerable.Range(0, branches.Length).Where(i => branches[i].Length is > 0 and < 4 && branches[i].All(bird => bird == branches[i][0]));
        var empty = Array.FindIndex(branches, branch => branch.Length == 0);
        foreach (var run in runs)
        {
            if (empty >= 0)
            {
                return (run, empty);
            }

            var (colour, length) = (branches[run][0], branches[run].Length);
            var onto = Enumerable.Range(0, branches.Length).FirstOrDefault(
                i => i != run && branches[i].EndsWith(colour) && branches[i].Length + length <= 4
                    && !(branches[i].Length + length == 4 && branches[i].All(bird => bird == colour)),
                -1);
            if (onto >= 0)
            {
                return (run, onto);
            }
        }

        throw new InvalidOperationException($"No birds can fly on a board of {string.Join(' ', branches)}.");
    }
}
