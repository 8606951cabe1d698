using Plumora.Driver;

namespace Plumora.Engine.Tests;

public sealed class ForesightTests
{
    [Fact]
    public void AWokenSceneIsOfferedWholeAgainOnceItIsDrawnOverFrames()
    {
        var display = new Watching();
        using var game = HeadlessGame.Showing(
            () => new Node("Pictures", [.. Enumerable.Range(0, 500).Select(index => new Node($"{index}").With(new Image(Sprite.Solid)))]),
            new Machine { Refit = host => host with { Display = display } });

        // The scene is offered as it is built, and again, whole, some frames after the one in which it woke.
        Assert.Equal([500], display.Offered);
        game.Step(10);
        Assert.Equal([500, 500], display.Offered);

        // The next scene is offered alone, with nothing left over from the one before.
        Director.Register("Few", () => new Node("Few", new Node("One").With(new Image(Sprite.Solid)), new Node("Two").With(new Image(Sprite.Solid))));
        Director.Load("Few");
        game.Step(10);
        Assert.Equal([500, 500, 2, 2], display.Offered);
    }

    sealed class Watching : IDisplay
    {
        public List<int> Offered { get; } = [];

        public bool IsVisible => true;

        public int? RefreshRate => null;

        public void Present(DrawList frame) { }

        public void Expect(DrawList likely) => Offered.Add(likely.Quads.Length);
    }
}
