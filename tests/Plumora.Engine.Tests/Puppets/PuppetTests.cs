/*
 * Plays clips on a puppet in a headless game and checks its place, its current clip and its
 * Completed events. The constructor shows the puppet, fixes the length of a frame and collects the
 * names of completed clips. Tests then order clips, let game time pass and read X, which tells how
 * far a clip has come.
 */
using Plumora.Driver;

namespace Plumora.Engine.Tests;

public sealed class PuppetTests : IDisposable
{
    /// <summary>
    /// "slide" moves evenly, so X is 100 times the seconds played, while "wait" stands at -100.
    /// That makes the clip and its time readable from X alone.
    /// </summary>
    static readonly PuppetData Slider = PuppetData.Parse("toys/slider", """
        {
          "parts": { "coin": { "picture": "icons/coin" } },
          "skins": { "high": { "coin": { "at": [0, 50] } } },
          "clips": {
            "slide": { "duration": 1, "coin.x": "0:0 1:100/linear" },
            "wait": { "duration": 0.5, "coin.x": "-100" }
          }
        }
        """);

    readonly Puppet puppet = new(Slider);
    readonly List<string> completed = [];
    readonly HeadlessGame game;

    public PuppetTests()
    {
        game = HeadlessGame.Showing(() =>
        {
            var node = new Node("Puppet");
            node.Add(puppet);
            return node;
        });
        // A 64th is exact in binary, so frames add up to quarters and halves without rounding and
        // X can be compared exactly.
        game.FrameSeconds = 1 / 64f;
        puppet.Completed += completed.Add;
    }

    float X => puppet.Bounds.Center.X;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AClipPlayedOnceHoldsItsLastFrameUntilItIsStopped()
    {
        puppet.Play("slide");
        game.Wait(3);
        Assert.Equal(("slide", 100), (puppet.Clip, X));
        Assert.Equal(["slide"], completed);

        puppet.Stop();
        Assert.Equal((null, 0), (puppet.Clip, X));
    }

    [Fact]
    public void ALoopStartsAtItsOffsetFollowsTheSpeedAndOutlivesAChangeOfSkin()
    {
        puppet.Speed = 2;
        // The offset wraps to 0.25. One second at double speed leads to 2.25, so two ends are
        // passed and X is 25.
        puppet.Play("slide", loop: true, offset: 1.25f);
        game.Wait(0.5f);
        puppet.Skin = "high";
        game.Wait(0.5f);

        Assert.Equal(new Vector2(25, 50), puppet.Bounds.Center);
        Assert.Equal(["slide", "slide"], completed);
    }

    [Fact]
    public void QueuedClipsFollowInTurnUnlessAnotherIsPlayed()
    {
        // The loop gives way after one round of 0.5 because a clip waits behind it; 0.25 into
        // "slide" X is 25.
        puppet.Queue("wait", loop: true);
        puppet.Queue("slide");
        puppet.Queue("wait");
        game.Wait(0.75f);
        Assert.Equal(25, X);

        // Play drops the queued "wait", and the interrupted "slide" reports no completion.
        puppet.Play("slide");
        game.Wait(3);
        Assert.Equal(["wait", "slide"], completed);
    }

    [Fact]
    public void AChangeOfClipIsBlendedWhetherPlayedOrQueued()
    {
        puppet.Play("wait");
        puppet.Queue("slide");
        game.Wait(0.55f);
        // Unblended, "slide" would stand near 5 by now; the range shows that "wait" still pulls on
        // it.
        Assert.InRange(X, -70, -20);

        game.Wait(2);
        puppet.Play("wait");
        Assert.Equal(100, X);
        game.Step(3);
        Assert.InRange(X, -30, 30);
        game.Wait(0.1f);
        Assert.Equal(-100, X);
    }

    [Fact]
    public void AMissingClipOrSkinIsNamedAndChangesNothing()
    {
        puppet.Play("slide");

        Assert.Matches("toys/slider.*dance", Assert.Throws<KeyNotFoundException>(() => puppet.Play("dance")).Message);
        Assert.Matches("toys/slider.*pirate", Assert.Throws<KeyNotFoundException>(() => puppet.Skin = "pirate").Message);
        Assert.Equal(("slide", "default"), (puppet.Clip, puppet.Skin));
    }

    [Fact]
    public void PlayingAndDrawingABirdAllocatesNothing()
    {
        // The listener goes first, since its growing list would allocate.
        puppet.Completed -= completed.Add;
        puppet.Data = PuppetData.Load("birds/jay");
        Land();

        var before = GC.GetAllocatedBytesForCurrentThread();
        // The first landing bears the one-time costs; only this second one is measured.
        Land();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Land()
        {
            puppet.Play("Fly3");
            puppet.Queue("Idle", loop: true);
            for (var frame = 0; frame < 120; frame++)
            {
                game.Run.Step(game.FrameSeconds);
                game.Run.Draw();
            }
        }
    }
}
