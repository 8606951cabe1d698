/*
 * Inspects the game as it stands at the moment of the call and answers one sentence for each
 * fault. Labels are checked for overflow and height, buttons for the size of their touch area,
 * both measured in stage pixels.
 */
using Plumora.Driver;
using Plumora.Tools.Playing;

namespace Plumora.Tools.Shots;

/// <summary>What every screen must keep to: words that fit and can be read, and targets that can be hit.</summary>
public static class Legibility
{
    const int SmallestText = 30;
    const int SmallestTarget = 96;

    public static IEnumerable<string> Faults(HeadlessGame game) =>
        [.. game.VisibleLabels.SelectMany(Faults), .. new Player(game).Buttons().Where(game.CanTap).SelectMany(Faults)];

    static IEnumerable<string> Faults(Label label)
    {
        var words = $"\"{label.Text.ReplaceLineEndings(" ")}\" in {label.Node.Path}";
        if (label.Overflows)
        {
            yield return $"{words} overflows.";
        }

        // The immediate-mode GUI is read by developers only.
        var size = MathF.Round(label.ShownFontSize * ScaleOnStage(label.Node));
        // The size is already rounded, so 29.6 passes as 30 and 29.4 is reported as 29.
        if (size < SmallestText && !label.Node.Path.Contains("/Gui/", StringComparison.Ordinal))
        {
            yield return $"{words} is only {size} px high.";
        }
    }

    static IEnumerable<string> Faults(Node button)
    {
        var size = Vector2.Round(button.Get<PointerTarget>()!.Area.Size * ScaleOnStage(button));
        // The shorter side decides: 200 × 90 is a fault.
        if (Math.Min(size.X, size.Y) < SmallestTarget)
        {
            yield return $"{button.Path} is a target of only {size.X} × {size.Y} px.";
        }
    }

    /// <summary>
    /// The root of the determinant is the mean scale of both axes, so 2 by 0.5 counts as 1. A
    /// mirrored node has a negative determinant, hence Abs.
    /// </summary>
    static float ScaleOnStage(Node node) =>
        MathF.Sqrt(Math.Abs(node.LocalToWorld.GetDeterminant())) * node.PixelSize * Stage.PixelsPerUnit;
}
