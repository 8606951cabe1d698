/*
 * Shares the width left over by icons and gaps among the labels, then lets LineLayout place the
 * items.
 */
namespace Plumora.Game.Scenes;

/// <summary>Centres icons and labels in a row. Each label is as wide as its words, and shrinks when the row is full.</summary>
sealed class CaptionRow() : LineLayout(Vector2.UnitX, spacing: 16)
{
    readonly Dictionary<Label, (string Text, Vector2 Room)> fitted = [];

    protected override Vector2 Measure(List<Node> items)
    {
        var free = Node.Size.X - Spacing * (items.Count - 1);
        var labels = 0;
        foreach (var item in items)
        {
            if (item.Get<Label>() is null)
            {
                free -= item.Size.X;
            }
            else
            {
                labels++;
            }
        }

        // Room that a short label leaves goes to those after it. With 300 free and two labels, the
        // first may take 150; if it needs 100, the second may take 200.
        foreach (var item in items)
        {
            if (item.Get<Label>() is { } label)
            {
                Fit(label, new Vector2(Math.Max(free / labels--, 1), Node.Size.Y));
                free -= item.Size.X;
            }
        }

        return base.Measure(items);
    }

    void Fit(Label label, Vector2 room)
    {
        // Refits only when the words or the room changed.
        if (fitted.GetValueOrDefault(label) != (label.Text, room))
        {
            fitted[label] = (label.Text, room);
            // Gives the full room first, so that the text isn't measured within its old width.
            label.Node.Size = room;
            label.Node.Size = room with { X = Math.Min(room.X, MathF.Ceiling(label.TextSize.X) + 1) };
        }
    }
}
