/*
 * Drives the game through a fixed walk and times the frames of each named opening. Take runs it in
 * one of two ways: a recording run writes the reel and the list of counted frames, and a timed
 * run, which needs both files in the same folder, compares its own times with the floor's replay.
 * Watch is where the frames are gathered, into the watched list and the pairing together. The two
 * runs are matched by name and by order within a name, so the walk must take the same course in
 * both.
 */
using Plumora.Driver;
using Plumora.Game.Screens;
using PopupId = Plumora.Game.Screens.UIPopupController.ShowPopup;

namespace Plumora.Tools.Bench;

/// <summary>
/// Visits every screen for the first time in a process, and prints the slowest frame of each opening beside the floor's
/// replay of the same frame. The floor plays the tour's recording after the tour, once its memory has been measured.
/// </summary>
sealed partial class Tour(TimedGame timed, BareScene scene, Pairing pairing)
{
    public const string Prefix = "slowest_ms.";
    public const string HitchPrefix = "hitch.";

    // The tour is long: the recording keeps the window's picture more seldom than a flight's.
    const int FramesApart = 40;

    const int BareFramesPerOpening = 30;

    static readonly (string Name, int Level)[] Modes =
        [("cage", 54), ("sleep", 57), ("hidden", 61), ("prison", 63), ("ice", 66), ("bomb", 68)];

    static readonly PopupId[] RarePopups =
    [
        PopupId.Policy, PopupId.Rating, PopupId.ThankYouRating, PopupId.ExtraBooster, PopupId.OutOfMove, PopupId.MoreMove,
        PopupId.Retry, PopupId.Fail, PopupId.Complete,
    ];

    readonly HeadlessGame game = timed.Game;
    /// <summary>
    /// Times of the bare scene's frames, drawn between openings all along the tour; their median is
    /// printed at the end.
    /// </summary>
    readonly List<double> bare = [];
    readonly List<(string Name, double Milliseconds)> watched = [];

    /// <summary>
    /// A primary constructor's parameter is no member, so the static Take could not reach it
    /// through its tour without this.
    /// </summary>
    Pairing Pairing => pairing;

    public static void Take(string folder, bool isRecording)
    {
        var (reel, list) = (Path.Combine(folder, "tour.reel"), Path.Combine(folder, "tour.frames"));
        using var recorder = isRecording ? new Recorder(reel, FramesApart) : null;
        // Declared after the recorder and so disposed before it: the game stops drawing and clears
        // the current tape while the recorder still exists.
        using var timed = new TimedGame(recorder ?? new Fingerprint(), withStory: true);
        var tour = new Tour(timed, new BareScene(timed.Window, folder), new Pairing(timed.Tape, list));
        tour.Walk();
        if (recorder is not null)
        {
            // The game is still alive here, because the check replays the reel in its window.
            FloorCheck.Check(recorder, tour.Pairing, timed.Window, reel);
            return;
        }

        using var floor = new Floor(timed.Window, reel);
        tour.Compare(floor);
    }

    void Walk()
    {
        // The story is on for the tour, so the walk starts by waiting for its Skip button.
        game.WaitUntil(() => game.Sees("Skip"));
        game.Wait(4);
        game.Tap("Skip");
        Watch("first_level", () => game.WaitUntil(() => game.Board is not null), seconds: 3);
        timed.Player.ReachBoard();

        Open("settings", "Hud/Settings");
        timed.Player.ReachBoard();
        VisitShop();
        VisitEvent();
        Open("home", "Hud/Home");
        timed.Player.ReachBoard();
        Win();
        foreach (var (name, level) in Modes)
        {
            // Names must hold no spaces, since Pairing and Lab split their lines at them.
            Stage($"{name}_level", () => game.Board.Goto($"{level}"), seconds: 2.6f);
        }

        foreach (var id in RarePopups)
        {
            var popup = Director.FindAll<UIPopupBase>(includeInactive: true).First(each => each.Index == id);
            // The name is the enum's in lower case, so OutOfMove becomes outofmove_popup.
            Stage($"{id}_popup".ToLowerInvariant(), () => popup.ShowPopup(doFadeIn: true));
            popup.StepAside();
        }

        // Read before Take opens the floor, whose replay would otherwise count as the game's
        // memory.
        Trials.Print("game_memory_mb", Trials.ResidentMegabytes());
        Trials.Print("bare_frame_ms", bare.Median());
    }

    void VisitShop()
    {
        Open("shop", "Hud/Shop");
        foreach (var tab in (string[])["Birds", "Branches", "Backgrounds", "Packs"])
        {
            Open($"shop_{tab.ToLowerInvariant()}", $"Shop popup/{tab}");
            Scroll();
            // Not every tab need offer a collection. This tap and the scrolling lie outside Watch,
            // so their frames are not counted.
            if (game.CanTap("Shop popup/Collection"))
            {
                game.Tap("Shop popup/Collection");
                Scroll();
            }
        }

        game.Tap("Shop popup/Close");
        timed.Player.ReachBoard();

        void Scroll()
        {
            for (var turn = 0; turn < 6; turn++)
            {
                game.Run.Input.Scroll(new Vector2(540, 1400), -5);
                game.Wait(0.2f);
            }
        }
    }

    void VisitEvent()
    {
        Open("event", "Hud/Event");
        timed.Player.PlayUntil(() => game.CanTap("Map/Play"));
        Open("event_level", "Map/Play", seconds: 2);
        game.Tap("Leave");
        game.Wait(3);
        game.Tap("Play over/Continue");
        timed.Player.ReachBoard();
    }

    void Win()
    {
        // The way to the end of the level is not measured, so it runs without waiting for the
        // frame rate. The pace is back before Watch listens again.
        timed.IsPaced = false;
        // Stops once the branches' texts, joined, have four characters or fewer, which leaves the
        // last moves to WinLevel inside the timed opening.
        timed.Player.PlayUntil(() => string.Concat(game.Branches).Length <= 4);
        timed.IsPaced = true;
        Watch("win", timed.Player.WinLevel, seconds: 2);
        game.TapWhenReady("Popups/Video");
        game.TapWhenReady("AdDone");
        Watch("next_level", () => game.WaitUntil(() => game.Board.IsLevelOpen), seconds: 2.5f);
        timed.Player.ReachBoard();
    }

    void Open(string name, string button, float seconds = 1) => Watch(name, () => game.TapWhenReady(button), seconds);

    /// <summary>For what a player meets only after long play. It happens inside a frame, as a tap's work does.</summary>
    void Stage(string name, Action opening, float seconds = 1) => Watch(name, () => MainThread.Post(opening), seconds);

    void Watch(string name, Action opening, float seconds)
    {
        var slowest = 0.0;
        // Listening starts before the opening, so frames that pass while it waits for a button or
        // plays a move count too. Frames of 9, 31 and 12 ms print 31.
        timed.Timed += Note;
        opening();
        game.Wait(seconds);
        timed.Timed -= Note;
        Trials.Print(Prefix + name, slowest);
        // Drawn after Note is detached, so these frames do not enter the opening's figures.
        bare.AddRange(Enumerable.Range(0, BareFramesPerOpening).Select(_ => scene.Draw()));

        void Note(double frame, double update)
        {
            slowest = Math.Max(slowest, frame);
            // Both lists must grow together: Compare walks this one and asks the pairing for the
            // next frame of the same name. The third frame of shop here is looked up as the third
            // shop line of the recording.
            watched.Add((name, frame));
            pairing.Note(name);
        }
    }
}
