/*
 * Checks where nodes end up, how a label fits its text into its box, and that a settled scene
 * steps and draws without allocating.
 */
namespace Plumora.Engine.Tests;

public class PlacingTests : EmptyStage
{
    [Fact]
    public void AnchorsFollowTheParentAndCanvasesShareTheWorld()
    {
        var corner = new Node("Corner").Sized(100, 100).Docked(Anchor.TopRight, -10, -20);
        OnCanvas(new Node("Panel", corner).Stretched(new Insets(0, 100, 40, 0)));
        // From the right edge 1080 come off 40 of inset, 10 of offset and half the width, which
        // gives 980. From the top, 100 + 20 + 50 gives 170.
        Near(new(1080 - 40 - 10 - 50, 100 + 20 + 50), Stage.FromWorld(corner.WorldRect.Center));

        // Mirroring turns the bird's 0.5 to the left, so it stands at 2 - 0.5 = 1.5. The new
        // parent lies on a canvas, yet the position in the world must stay.
        var branch = Show(new Node("Branch").At(2, 1).Mirrored());
        var bird = branch.AddChild(new Node("Bird").At(0.5f, 0));
        Near(new(1.5f, 1), bird.Position);
        bird.SetParent(corner);
        Near(new(1.5f, 1), bird.Position);
    }

    [Theory]
    [InlineData("Collect", 60, 1, false)]
    [InlineData("<color=#FF0000>Collect</color>", 60, 1, false)]
    [InlineData("Collect the gift", 60, 2, false)]
    [InlineData("Hintergrundbilder", null, 1, false)]
    [InlineData("One line\nafter another\nand another,\nuntil the box\nis too low\nfor them", 30, 6, true)]
    public void TextWrapsAtWordsThenShrinks(string text, int? size, int lines, bool overflows)
    {
        var label = new Node("Label").Sized(340, 140).Add(new Label(text) { FontSize = 60 });
        OnCanvas(label.Node);

        // Without a given size, anything from 31 to 59 passes: the text has shrunk, but not down
        // to 30.
        Assert.InRange(label.ShownFontSize, size ?? 31, size ?? 59);
        Assert.Equal(lines, MathF.Round(label.TextSize.Y / label.ShownFontSize / 1.2f));
        Assert.Equal(overflows, label.Overflows);
    }

    [Fact]
    public void AFrameInWhichNothingChangesAllocatesNothing()
    {
        var pulse = new Node("Pulse").With(new Image(Sprite.Solid));
        OnCanvas(new Node("Row", pulse, new Node("Text").With(new Label("Level 1") { Outline = 4 })).With(new RowLayout()));
        pulse.ScaleTo(2, 0.3f).Loops(Tween.Forever, Loop.Yoyo);
        // The first round lets buffers grow and code warm up, so that the second measures only
        // what frames cost while the pulse goes on scaling.
        Play();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Play();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Play()
        {
            for (var frame = 0; frame < 20; frame++)
            {
                Game.Run.Step(0.1f);
                Game.Run.Draw();
            }
        }
    }
}
