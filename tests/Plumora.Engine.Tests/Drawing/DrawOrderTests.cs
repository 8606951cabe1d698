/*
 * Checks the quads that come out of drawing: their order as nodes change, and that two ways of
 * placing and tinting a sprite give equal results. For the order, each square carries its letter
 * in its red value, and Drawn steps a frame, draws it and reads the letters back from the tints.
 */
namespace Plumora.Engine.Tests;

public class DrawOrderTests : EmptyStage
{
    [Fact]
    public void EachFrameDrawsByOrderThenDepthThenTreeAsTheyChange()
    {
        // The changes below add up from frame to frame, so their order matters. What is drawn
        // first lies furthest back: a lower sorting order comes before a greater depth, and that
        // before the place in the tree.
        Node a = Square("a", 0.1f), b = Square("b", 0.2f), c = Square("c", 0.3f);
        (string Change, Action Make, string Drawn)[] frames =
        [
            ("none", () => { }, "abc"),
            ("b lies deeper", () => b.Depth = 1, "bac"),
            ("c comes first", () => c.SortingOrder = -1, "cba"),
            ("b comes up again", () => b.Depth = 0, "cab"),
            ("a moves to the end of the tree", () => a.SiblingIndex = 2, "cba"),
            ("c is switched off", () => c.Active = false, "ba"),
            ("c is back, in the parent's order", () => (c.Active, c.SortingOrder) = (true, null), "bca"),
        ];

        foreach (var (change, make, drawn) in frames)
        {
            make();
            Assert.True(drawn == Drawn(), change);
        }
    }

    [Fact]
    public void APartDrawnWithAMatrixAndAColourIsDrawnAsThroughTheirPainters()
    {
        // The third part lands far outside the clip, and the fourth is fully clear. Both ways must
        // agree on parts that cannot be seen, too.
        var clip = new Rect(0, 0, 100, 100);
        (Matrix3x2 Move, Color Color)[] parts =
        [
            (Matrix3x2.CreateRotation(0.7f) * Matrix3x2.CreateTranslation(30, 40), new Color(1, 0.5f, 0.25f, 0.8f)),
            (Matrix3x2.CreateScale(-1, 2) * Matrix3x2.CreateTranslation(97, 3), Color.White),
            (Matrix3x2.CreateTranslation(500, 0), Color.White),
            (Matrix3x2.Identity, Color.Clear),
        ];

        foreach (var (move, color) in parts)
        {
            DrawList through = new(), direct = new();
            var toStage = Matrix3x2.CreateScale(1.5f, -1.5f) * Matrix3x2.CreateTranslation(10, 90);
            new Painter(through, toStage, Color.Grey, clip, Blend.Additive).Transformed(move).Tinted(color).Draw(Sprite.Solid);
            new Painter(direct, toStage, Color.Grey, clip, Blend.Additive).Draw(Sprite.Solid, move, color);
            Assert.Equal(through.Quads.ToArray(), direct.Quads.ToArray());
        }
    }

    Node Square(string name, float red) =>
        Show(new Node(name).With(new Image(Sprite.Solid) { Color = new Color(red, 0, 0) }));

    string Drawn()
    {
        Game.Step();
        var frame = Game.Run.Draw();
        // Red 0.2 gives 2, and 'a' + 2 - 1 is 'b'. Rounding absorbs the inexact floats.
        return string.Concat(frame.Quads.ToArray().Select(quad => (char)('a' + (int)MathF.Round(quad.Tint.R * 10) - 1)));
    }
}
