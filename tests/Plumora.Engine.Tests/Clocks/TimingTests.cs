/*
 * Checks routines, delayed calls, tweens and sequences against the headless clock, which moves
 * only when a test steps it. Most tests use the inherited game with frames of 0.1 s, so a wait of
 * one second is ten steps. The focus test boots a game of its own at the default 60 frames a
 * second. Callbacks write to the story, whose order shows what ran first.
 */
using Plumora.Driver;
using R3;

namespace Plumora.Engine.Tests;

public class TimingTests : EmptyStage
{
    [Theory]
    [InlineData(true, true, false)]
    [InlineData(false, true, true)]
    [InlineData(false, false, false)]
    public void OutOfFocusOnlyAGameThatHadTheFocusAndDoesNotRunInTheBackgroundStandsStill(
        bool inBackground, bool givesFocus, bool standsStill)
    {
        var machine = new Machine { GivesFocus = givesFocus };
        using var game = new HeadlessGame(machine, () => App.RunInBackground = inBackground);
        var (frame, routine) = (Time.Frame, 0);
        Director.Scene.AddChild(new Node("Counter")).Add(new SpriteView()).StartRoutine(Count());

        game.SetFocus(false);
        game.Wait(1);
        Assert.Equal((standsStill, standsStill ? 0 : 60), (machine.Speaker.IsPaused, (int)(Time.Frame - frame)));
        // The routine counts once as it starts, before any step, so 60 frames make 61, and a game
        // that stands still stays at 1.
        Assert.Equal(standsStill ? 1 : 61, routine);

        game.SetFocus(true);
        game.Step();
        Assert.Equal(standsStill ? 2 : 62, routine);
        Assert.False(machine.Speaker.IsPaused);

        IEnumerator<Wait> Count()
        {
            while (true)
            {
                routine++;
                yield return Wait.Frame;
            }
        }
    }

    [Fact]
    public void ARoutineRunsAtOnceNestsAndStopsWithItsNode()
    {
        // Starting runs both routines up to the inner wait at once. That wait of 0.3 s ends on the
        // third step, and the outer routine goes on in the same frame.
        var owner = Show(new Node("Owner")).Add(new SpriteView());
        owner.StartRoutine(Outer());
        Happened("outer", "inner");
        Game.Step(2);
        Happened();
        Game.Step();
        Happened("inner done", "outer again");

        // Switching the node off ends its routines for good; switching it on again does not resume
        // them.
        owner.Node.Active = false;
        owner.Node.Active = true;
        Game.Step(3);
        Happened();

        IEnumerator<Wait> Outer()
        {
            Story.Add("outer");
            yield return Wait.For(Inner());
            Story.Add("outer again");
            yield return Wait.Frame;
            Story.Add("never");
        }

        IEnumerator<Wait> Inner()
        {
            Story.Add("inner");
            yield return Wait.Game(0.3f);
            Story.Add("inner done");
        }
    }

    [Fact]
    public void ARoutineThatWaitsForTheEndOfAFrameGoesOnAfterTheLayoutAndAWaitTakenThereEndsTheNextFrame()
    {
        var owner = Show(new Node("Owner")).Add(new Layout(Tell("layout")));
        Game.Step();
        Happened("layout");

        owner.StartRoutine(Twice("first"));
        Happened("first");
        Game.Step();
        // The second routine starts at the end of this frame and runs at once to its own wait. As
        // that wait is taken at the end of a frame, it is over only at the end of the next one,
        // not in this one.
        Happened("layout", "first at the end", "second");
        Game.Step();
        Happened("layout", "second at the end");
        Game.Step(2);
        Happened("layout", "layout");

        IEnumerator<Wait> Twice(string name)
        {
            Story.Add(name);
            yield return Wait.EndOfFrame;
            Story.Add($"{name} at the end");
            if (name == "first")
            {
                owner.StartRoutine(Twice("second"));
                yield return Wait.EndOfFrame;
            }
        }
    }

    [Fact]
    public void OnlyRealTimeGoesOnWhileGameTimeStandsStill()
    {
        var owner = Show(new Node("Owner")).Add(new SpriteView());
        owner.Invoke(Tell("invoke"), 0.2f);
        After.Real(0.2f, Tell("real call"));
        using var game = Observable.Timer(TimeSpan.FromSeconds(0.15), Time.GameProvider).Subscribe(_ => Story.Add("game timer"));
        using var real = Observable.Timer(TimeSpan.FromSeconds(0.15), Time.RealProvider).Subscribe(_ => Story.Add("real timer"));

        // Only game time is scaled. The real timer and call come due at 0.15 and 0.2 s, while
        // those on game time have not moved on at all and need the second wait.
        Time.Scale = 0;
        Game.Wait(1);
        Happened("real timer", "real call");
        Time.Scale = 1;
        Game.Wait(1);
        Happened("game timer", "invoke");
    }

    [Fact]
    public void ACallThatRepeatsGoesOnAfterOthersHaveRunUntilItIsCalledOff()
    {
        var owner = Show(new Node("Owner")).Add(new SpriteView());
        // Kept in a variable because Tell makes a new closure for each call, and a delegate from
        // another call would not be equal to this one when cancelling.
        var tick = Tell("tick");
        owner.InvokeRepeating(tick, 0.3f, 1);
        owner.Invoke(Tell("once"), 0.1f);
        Game.Wait(2.5f);
        // The ticks fall at 0.3, 1.3 and 2.3 s, so 2.5 s hold three.
        Happened("once", "tick", "tick", "tick");

        owner.Invoke(Tell("kept"), 0.2f);
        owner.CancelInvoke(tick);
        Game.Wait(2);
        Happened("kept");

        owner.InvokeRepeating(tick, 0.1f, 1);
        owner.CancelInvoke();
        Game.Wait(2);
        Happened();
    }

    [Fact]
    public void ATweenTakesItsStartAfterItsDelayAndDiesWithItsTarget()
    {
        var node = Show(new Node("Mover"));
        node.MoveTo(new(8, 0), 1).Delayed(0.5f).OnComplete(Tell("arrived"));
        Game.Wait(0.4f);
        node.Position = new(4, 0);
        Game.Wait(0.6f);
        // One second in, the tween has run for half its time, from the 4 set during the delay and
        // not from 0. It has covered three quarters of the way to 8, as the default easing starts
        // fast: 4 + 0.75 * 4 = 7.
        Near(new(7, 0), node.Position);

        node.Destroy();
        Game.Wait(1);
        Happened();
        Assert.Equal(0, Game.Run.Activities);
    }

    /// <summary>
    /// One pass takes 2 s. After 2.5 s, Restart is 0.5 into the second pass and has made the call
    /// twice, while Yoyo is on its way back at 2 - 0.5 = 1.5. After 5.5 s, Yoyo moves forward
    /// again, and still the call has been made only once.
    /// </summary>
    [Theory]
    [InlineData(Loop.Restart, 2.5f, 0.5f, 2)]
    [InlineData(Loop.Restart, 3.5f, 1.5f, 2)]
    [InlineData(Loop.Yoyo, 2.5f, 1.5f, 1)]
    [InlineData(Loop.Yoyo, 3.5f, 0.5f, 1)]
    [InlineData(Loop.Yoyo, 5.5f, 1.5f, 1)]
    public void ASequenceLoops(Loop loop, float seconds, float x, int calls)
    {
        var node = Show(new Node("Mover"));
        new Sequence(node)
            .AppendCall(Tell("call"))
            .Append(node.MoveTo(new(1, 0), 1).Eased(Ease.Linear))
            .Append(node.MoveTo(new(2, 0), 1).Eased(Ease.Linear))
            .Loops(Tween.Forever, loop);

        Game.Wait(seconds);
        Near(new(x, 0), node.Position);
        Assert.Equal(calls, Story.Count);
    }

    [Fact]
    public void ATweenCanBeRewoundPlayedAgainAndCompletedEarly()
    {
        var node = Show(new Node("Pulse"));
        var tween = node.ScaleTo(2, 1).OnComplete(Tell("done"));
        Game.Wait(0.5f);
        tween.Rewind();
        Game.Wait(2);
        // Rewinding also halts the tween: two seconds later the scale is still 1.
        Near(Vector2.One, node.Scale);

        tween.Play();
        Game.Step();
        // Completing jumps to the end value and calls OnComplete, which is why the scale is 2
        // after a single step of play.
        node.KillTweens(complete: true);
        Game.Wait(2);
        Near(new(2, 2), node.Scale);
        Happened("done");
    }

    sealed class Layout(Action tell) : Component
    {
        protected override void LateUpdate() => tell();
    }
}
