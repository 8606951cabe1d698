/*
 * Runs node trees, scenes and pools in a headless game and checks the order in which their
 * callbacks arrive. Witness components write a line to Story for each callback, and Happened
 * compares the story with the expected lines. The story must be empty again before the next
 * stretch is judged, so tests that skip Happened clear it themselves. Game.Step plays frames, and
 * Start and Update lines appear only after one.
 */
using Plumora.Driver;

namespace Plumora.Engine.Tests;

public class LifeTests : EmptyStage
{
    [Fact]
    public void ATreeWakesWholeBeforeAnyOfItIsEnabledOrStarted()
    {
        // The hidden node must stay silent throughout: no line of "off" is expected at any point.
        var tree = Witnessed("a", Witnessed("b"), Witnessed("off").Hidden());
        Happened();

        Show(tree);
        Happened("a awake", "b awake", "a enable", "b enable");
        Game.Step();
        Happened("a start", "b start", "a update", "b update");

        // Switching off and on between two steps still raises both callbacks, but neither awake
        // nor start comes a second time.
        tree.Active = false;
        tree.Active = true;
        Game.Step();
        Happened("a disable", "b disable", "a enable", "b enable", "a update", "b update");

        tree.Destroy();
        Game.Step();
        Happened("a disable", "b disable", "a destroy", "b destroy");
    }

    [Fact]
    public void AHeldSceneWaitsAndOnlyKeptNodesSurviveIt()
    {
        Show(Witnessed("old"));
        Show(Witnessed("kept")).KeepAcrossScenes();
        Director.Register("Next", () => Witnessed("new"));
        var load = Director.Load("Next");
        // The load is held before the first step; otherwise "Next" could wake during the three
        // frames below.
        load.AllowActivation = false;
        Game.Step(3);
        Assert.DoesNotContain("new awake", Story);
        Story.Clear();

        load.AllowActivation = true;
        Game.Step();
        Happened("old disable", "old destroy", "new awake", "new enable", "new start", "kept update", "new update");
        Assert.Equal("Next", Director.SceneName);
    }

    [Fact]
    public void AFaultCostsOnlyItsOwnCallbackAndTheFrameIsStillCommitted()
    {
        Show(new Node("Stage"));
        // Both callbacks are due in the same frame. The first throws, yet the second must still
        // run and its 3 coins must reach the machine's store.
        After.Game(0, () => throw new InvalidOperationException());
        After.Game(0, () => Prefs.SetInt("coins", 3));

        Assert.Throws<DriverException>(() => Game.Step());
        Assert.Equal(3, Game.Machine.Store["coins"]);
        Game.Step();
    }

    [Fact]
    public void ClosingRaisesFocusLossAndPauseButAKillLosesTheOpenFrame()
    {
        Show(Witnessed("a"));
        Story.Clear();
        Prefs.SetInt("closed", 1);
        Game.Relaunch();
        Happened("a focus False", "a pause True");

        // No step follows this write, so the kill drops it, while "closed" was kept by the orderly
        // relaunch.
        Prefs.SetInt("killed", 1);
        Game.KillAndRelaunch();
        Assert.Equal((true, false), (Prefs.Has("closed"), Prefs.Has("killed")));
    }

    [Fact]
    public void RunsSideBySideShareNothingAndTheirThreadsFindTheirOwn()
    {
        var score = new RunLocal<int>();
        using var other = new HeadlessGame(start: () => score.Value = 7);
        // The other game was made last, so this thread enters Game's run before it writes the
        // score.
        Game.Run.Enter();
        score.Value = 1;
        Background.Start(() => MainThread.Post(Tell($"score {score.Value}")));

        other.Step();
        Happened();
        Game.Step();
        Happened("score 1");
    }

    [Fact]
    public void AnItemReturnedTwiceIsHandedOutOnce()
    {
        var shelf = Show(new Node("Shelf"));
        var pool = new Pool<SpriteView>(shelf, () => new Node("Item").Add(new SpriteView()));
        var item = pool.Take(shelf);
        pool.Return(item);
        // Had the pool kept the item twice, both takes below would give the same one.
        pool.Return(item);

        Assert.Same(item, pool.Take(shelf));
        Assert.NotSame(item, pool.Take(shelf));
    }

    Node Witnessed(string name, params ReadOnlySpan<Node> children) =>
        new Node(name, children).With(new Witness(line => Story.Add($"{name} {line}")));

    sealed class Witness(Action<string> tell) : Component
    {
        protected override void Awake() => tell("awake");
        protected override void OnEnable() => tell("enable");
        protected override void Start() => tell("start");
        protected override void Update() => tell("update");
        protected override void OnDisable() => tell("disable");
        protected override void OnDestroy() => tell("destroy");
        protected override void OnFocus(bool focused) => tell($"focus {focused}");
        protected override void OnPause(bool paused) => tell($"pause {paused}");
    }
}
