/*
 * Lines items up by using the axis as a mask, so it must be (1, 0) or (0, 1): multiplying by it
 * keeps the component along the line, and multiplying by One minus it keeps the one across.
 */
namespace Plumora.Engine;

/// <summary>Lines the items up along one axis.</summary>
public abstract class LineLayout(Vector2 axis, float spacing) : Layout
{
    public float Spacing { get; set; } = spacing;

    protected override Vector2 Measure(List<Node> items)
    {
        var length = Spacing * Math.Max(items.Count - 1, 0);
        var largest = Vector2.Zero;
        foreach (var item in items)
        {
            length += Vector2.Dot(item.Size, axis);
            largest = Vector2.Max(largest, item.Size);
        }

        return axis * length + (Vector2.One - axis) * largest;
    }

    protected override void Place(List<Node> items, Rect area)
    {
        var travelled = 0f;
        foreach (var item in items)
        {
            var aligned = area.Min + (area.Size - item.Size) * Alignment;
            // A row grows from the left edge, a column down from the top: with spacing 10, items
            // 30 and 20 high get their bottoms 30 and 60 below the top.
            var inLine = new Vector2(area.Min.X + travelled, area.Max.Y - travelled - item.Size.Y);
            Put(item, inLine * axis + aligned * (Vector2.One - axis));
            travelled += Vector2.Dot(item.Size, axis) + Spacing;
        }
    }
}

/// <summary>Lines the items up from left to right.</summary>
public sealed class RowLayout(float spacing = 0) : LineLayout(Vector2.UnitX, spacing);

/// <summary>Lines the items up from top to bottom.</summary>
public sealed class ColumnLayout(float spacing = 0) : LineLayout(Vector2.UnitY, spacing);
