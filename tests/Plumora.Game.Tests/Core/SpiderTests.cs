/*
 * Runs a LineScript on a bare canvas through one cycle of swing, drop and climb, reading the
 * thread's angle and length and the spider's angle as game time passes.
 */
using Plumora.Driver;
using Plumora.Game.Core;

namespace Plumora.Game.Tests.Core;

public class SpiderTests
{
    [Fact]
    public void TheSwingSwellsAndFadesAndThenTheSpiderDropsAndClimbsBack()
    {
        var spider = new Node("Spider");
        var thread = new Node("Thread", spider).Sized(8, 0).With(new LineScript { spider = spider, isMove = true });
        using var game = HeadlessGame.Showing(() => Node.Canvas("Board", 0, thread));
        game.Wait(2);

        // Sampled every two seconds, the swing changes sides and grows from 1.8 to 9.1 degrees,
        // then shrinks to 0 and starts again.
        foreach (var angle in (float[])[-1.8f, 3.6f, -5.5f, 7.3f, -9.1f, 7.3f, -5.5f, 3.6f, -1.8f, 0, 1.8f])
        {
            game.Wait(2);
            Assert.Equal(angle, thread.Angle, tolerance: 0.5f);
        }

        // The spider's half turn marks the drop, when the thread must exceed its resting 150.
        game.WaitUntil(() => spider.Angle == 180, within: 6);
        Assert.InRange(thread.Size.Y, 151, 1500);
        game.WaitUntil(() => spider.Angle == 0, within: 4);
        Assert.Equal(new Vector2(8, 150), thread.Size);
    }
}
