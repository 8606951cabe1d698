namespace Plumora.Engine;

/// <summary>Rays against the running <see cref="BoxCollider"/>s, in world units.</summary>
public static class Physics
{
    static readonly RunLocal<List<BoxCollider>> Running = new(() => []);

    internal static List<BoxCollider> Boxes => Running.Value;

    /// <summary>The first box in the way of an endless ray. A box that holds the origin does not count.</summary>
    public static BoxCollider? Raycast(Vector2 origin, Vector2 direction)
    {
        BoxCollider? first = null;
        var nearest = float.PositiveInfinity;
        foreach (var box in Boxes)
        {
            var bounds = box.Bounds;
            var across = Passage(origin.X, direction.X, bounds.Min.X, bounds.Max.X);
            var along = Passage(origin.Y, direction.Y, bounds.Min.Y, bounds.Max.Y);
            var entry = Math.Max(across.Entry, along.Entry);
            if (entry > 0 && entry < nearest && entry <= Math.Min(across.Exit, along.Exit))
            {
                (first, nearest) = (box, entry);
            }
        }

        return first;
    }

    /// <summary>How far along the ray it comes between two parallel sides, and how far along it leaves them.</summary>
    static (float Entry, float Exit) Passage(float start, float pace, float min, float max)
    {
        if (pace == 0)
        {
            return (start >= min && start <= max ? float.NegativeInfinity : float.PositiveInfinity, float.PositiveInfinity);
        }

        var (toMin, toMax) = ((min - start) / pace, (max - start) / pace);
        return (Math.Min(toMin, toMax), Math.Max(toMin, toMax));
    }
}
