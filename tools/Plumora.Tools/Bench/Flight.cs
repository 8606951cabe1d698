namespace Plumora.Tools.Bench;

/// <summary>The frames of level 53 with birds in flight, beside the floor's replay of them and the bare loop.</summary>
static class Flight
{
    // A median of fewer frames moves with the machine.
    const int FlightFrames = 300;

    // Every so many frames the recording keeps the window's picture, to check the floor against.
    const int FramesApart = 10;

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
        var scene = new BareScene(timed.Window, folder);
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
        for (var pour = 0; frames.Count < FlightFrames; pour++)
        {
            // Two runs of birds chase each other round the three spare branches, and all 36 stay on the board.
            game.Pour(9 + pour % 3, 9 + (pour + 2) % 3);
            while (floor is not null && floored.Count < frames.Count)
            {
                floored.Add(floor.PlayTo(pairing.Recorded("flight")));
                bare.Add(scene.Draw());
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
}
