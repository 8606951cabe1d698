/*
 * Measure and Place both walk the items through Line, so the measured height matches the lines
 * that are placed. Lines break at the constructor's width, not the area's.
 */
namespace Plumora.Engine;

/// <summary>Sets items of any size in centred lines from the top, beginning a new line when one is full.</summary>
public sealed class FlowLayout(float width, float spacing) : Layout
{
    protected override Vector2 Measure(List<Node> items)
    {
        var height = -spacing;
        for (var first = 0; first < items.Count;)
        {
            (first, var line) = Line(items, first);
            height += line.Y + spacing;
        }
        return new Vector2(width, Math.Max(height, 0));
    }

    protected override void Place(List<Node> items, Rect area)
    {
        var top = area.Max.Y;
        for (var next = 0; next < items.Count;)
        {
            var (end, line) = Line(items, next);
            for (var x = area.Center.X - line.X / 2; next < end; x += items[next++].Size.X + spacing)
            {
                Put(items[next], new Vector2(x, top - items[next].Size.Y));
            }
            top -= line.Y + spacing;
        }
    }

    (int End, Vector2 Size) Line(List<Node> items, int first)
    {
        // The first item is taken even when it is wider than the line, so the callers' loops
        // always advance.
        var (end, size) = (first + 1, items[first].Size);
        for (; end < items.Count && size.X + spacing + items[end].Size.X <= width; end++)
        {
            size = new Vector2(size.X + spacing + items[end].Size.X, Math.Max(size.Y, items[end].Size.Y));
        }
        return (end, size);
    }
}
