namespace Plumora.Engine;

/// <summary>What a <see cref="Graphic"/> draws with. It works in pixels around the graphic's node, with y up.</summary>
public readonly struct Painter(DrawList list, Matrix3x2 toStage, Color tint, Rect clip, Blend blend)
{
    /// <summary>A painter whose drawings are first moved, turned and scaled by the matrix.</summary>
    public Painter Transformed(in Matrix3x2 matrix) => new(list, matrix * toStage, tint, clip, blend);

    public Painter Tinted(Color color) => new(list, toStage, tint * color, clip, blend);

    /// <summary>A painter with another colour in place of this one's, faded just as far.</summary>
    public Painter Recolored(Color color) => new(list, toStage, color.WithAlpha(color.A * tint.A), clip, blend);

    /// <summary>Offers the sprite to the window as the filling of its margins.</summary>
    public void SetBackdrop(Sprite sprite) => list.Backdrop = sprite;

    /// <summary>Draws a picture at its natural size, with its pivot on the origin.</summary>
    public void Draw(Picture picture) => Draw(picture, picture.Bounds, Rect.Unit);

    /// <summary>
    /// Draws a picture at its natural size, first moved by the matrix and tinted by the colour: the same as
    /// <c>Transformed(matrix).Tinted(color).Draw(picture)</c>, without the painters between, for a puppet's many parts.
    /// </summary>
    public void Draw(Picture picture, in Matrix3x2 matrix, Color color) =>
        Stretch(picture, picture.Bounds, Rect.Unit, matrix * toStage, tint * color);

    /// <summary>Stretches a part of a picture (fractions from its bottom left) over an area.</summary>
    public void Draw(Picture picture, Rect area, Rect part) => Stretch(picture, area, part, toStage, tint);

    /// <summary>Draws any four corners; their picture points are fractions from the bottom left.</summary>
    public void Draw(Picture picture, Vertex a, Vertex b, Vertex c, Vertex d)
    {
        if (tint.A > 0)
        {
            list.Add(new Quad(picture, OnStage(a), OnStage(b), OnStage(c), OnStage(d), tint, clip, blend));
        }
    }

    /// <summary>Stretches a sprite over an area. Its borders keep their size, or shrink evenly when they do not fit.</summary>
    public void DrawSliced(Sprite sprite, Rect area)
    {
        var slice = sprite.Slice;
        if (slice == default)
        {
            Draw(sprite, area, Rect.Unit);
            return;
        }

        var room = area.Size / Vector2.Max(slice.Total, Vector2.One);
        var fit = Math.Min(1, Math.Min(room.X, room.Y));
        Vector2 low = new(slice.Left, slice.Bottom), high = new(slice.Right, slice.Top);
        ReadOnlySpan<Vector2> at = [area.Min, area.Min + low * fit, area.Max - high * fit, area.Max];
        ReadOnlySpan<Vector2> uv = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                Draw(sprite, Cell(at, x, y), Cell(uv, x, y));
            }
        }
    }

    void Stretch(Picture picture, Rect area, Rect part, in Matrix3x2 place, Color shade)
    {
        if (area.IsEmpty || !area.Transform(place).Overlaps(clip) || !(shade.A > 0))
        {
            return;
        }

        list.Add(new Quad(
            picture,
            Corner(new(area.Min.X, area.Max.Y), new(part.Min.X, part.Max.Y), place),
            Corner(area.Max, part.Max, place),
            Corner(new(area.Max.X, area.Min.Y), new(part.Max.X, part.Min.Y), place),
            Corner(area.Min, part.Min, place),
            shade,
            clip,
            blend));
    }

    static Vertex Corner(Vector2 position, Vector2 uv, in Matrix3x2 place) =>
        new(Vector2.Transform(position, place), new(uv.X, 1 - uv.Y));

    static Rect Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
        new(new(lines[x].X, lines[y].Y), new(lines[x + 1].X, lines[y + 1].Y));

    Vertex OnStage(Vertex vertex) => Corner(vertex.Position, vertex.Uv, toStage);
}
