/*
 * Checks that the event bus queues what is emitted and hands it out only when the game steps.
 */
using Plumora.Driver;
using Plumora.Game.Shop;

namespace Plumora.Game.Tests.Shop;

public class BusTests
{
    [Fact]
    public void HandlersRunAfterTheEmitInOrderAndOnlyWhileSubscribed()
    {
        using var game = HeadlessGame.Showing(() => new Node("Empty"));
        var bus = EventDispatcher.Instance;
        List<string> heard = [];
        bus.Emit(Evt.ON_UNLOCK_BRANCH, "too early");
        bus.On(Evt.ON_UNLOCK_BRANCH, data =>
        {
            heard.Add($"a{data}");
            // Emitted during delivery, so it joins the back of the queue: both echoes come after
            // b2.
            bus.Emit("echo", data);
        });
        bus.On(Evt.ON_UNLOCK_BRANCH, data => heard.Add($"b{data}"));
        bus.On("echo", data => heard.Add($"echo{data}"));
        var leaver = bus.On(Evt.ON_UNLOCK_BRANCH, () => heard.Add("left"));

        bus.Emit(Evt.ON_UNLOCK_BRANCH, 1);
        bus.Emit(Evt.ON_UNLOCK_BRANCH, 2);
        // A handler must be subscribed at the emit and still at delivery, so neither "too early"
        // nor "left" is heard.
        bus.Unsubscribe(Evt.ON_UNLOCK_BRANCH, leaver);
        Assert.Empty(heard);

        game.Step(2);
        Assert.Equal(["a1", "b1", "a2", "b2", "echo1", "echo2"], heard);
    }
}
