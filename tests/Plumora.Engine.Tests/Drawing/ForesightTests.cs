using Plumora.Driver;

namespace Plumora.Engine.Tests;

public sealed class ForesightTests
{
    [Fact]
    public void AWokenSceneIsOfferedWholeAgainButInPartsOverFrames()
    {
        var display = new Watching();
        using var game = HeadlessGame.Showing(
            () => new Node("Pictures", [.. Enumerable.Range(0, 500).Select(index => new Node($"{index}").With(new Image(Sprite.Solid)))]),
            new Machine { Refit = host => host with { Display = display } });
        game.Step(10);

        // The first offer is of the scene as it is built; the rest follow its waking, one part a frame.
        var (built, woken) = (display.Offered[0], display.Offered.Skip(1).Where(count => count > 0).ToList());
        Assert.Equal(500, built);
        Assert.True(woken.Count > 1 && woken.Max() < built);
        Assert.Equal(built, woken.Sum());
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
