/*
 * Collects rows of drawing callbacks and turns them into one bitmap. Nothing is drawn while rows
 * are added; Render sizes the sheet from all of them, records every cell into one draw list and
 * hands that to the rasterizer. Sheet coordinates run down the page, while each cell draws with y
 * running up from its own centre.
 */
using Plumora.Desktop.Rasterizing;

namespace Plumora.Tools.Shots;

/// <summary>One captioned drawing of a contact sheet.</summary>
sealed record Cell(string Caption, Action<Painter> Draw);

/// <summary>Rows of drawings side by side, each row scaled evenly to fit its cells.</summary>
sealed class ContactSheet(Vector2 cellSize)
{
    const int CaptionSize = 20;
    const float CaptionHeight = 34;
    const float Gap = 6;

    static readonly Color Paper = Color.White;
    static readonly Color Sky = Color.Hex(0xBFE4FA);
    static readonly Color Ink = Color.Hex(0x26324B);

    readonly List<(Rect View, Cell[] Cells)> rows = [];

    Vector2 Pitch => cellSize + new Vector2(Gap, CaptionHeight);

    /// <param name="view">The area around their origin that the drawings fill.</param>
    public void AddRow(Rect view, IEnumerable<Cell> cells) => rows.Add((view, [.. cells]));

    public Bitmap Render(IRasterizer rasterizer)
    {
        // The longest row sets the width, and at least one row is needed, as Max throws on none.
        // Three rows of ten cells of 210 × 230 have a pitch of 216 × 264 and make 2166 × 798 px.
        var size = Pitch * new Vector2(rows.Max(row => row.Cells.Length), rows.Count) + new Vector2(Gap);
        var frame = new DrawList();
        frame.Begin(size, Paper);
        foreach (var (y, (view, cells)) in rows.Index())
        {
            foreach (var (x, cell) in cells.Index())
            {
                var corner = Pitch * new Vector2(x, y) + new Vector2(Gap);
                Draw(frame, new Rect(corner, corner + cellSize), view, cell);
            }
        }

        return rasterizer.Render(frame, (int)size.X, (int)size.Y);
    }

    static void Draw(DrawList frame, Rect area, Rect view, Cell cell)
    {
        var painter = PainterAt(frame, area.Center, area);
        painter.Tinted(Sky).Draw(Sprite.Solid, Rect.Around(Vector2.Zero, area.Size), Rect.Unit);

        var room = area.Size / view.Size;
        // The view's centre moves to the origin before scaling, and the smaller ratio wins, so
        // nothing is stretched or cut: ratios of 2.1 and 1 give a scale of 1.
        var fitted = Matrix3x2.CreateTranslation(-view.Center) * Matrix3x2.CreateScale(Math.Min(room.X, room.Y));
        cell.Draw(painter.Transformed(fitted));

        var strip = new Rect(area.Min.X, area.Max.Y, area.Width, CaptionHeight);
        Write(PainterAt(frame, strip.Min + new Vector2(2, CaptionSize + 1), strip).Tinted(Ink), cell.Caption);
    }

    static void Write(Painter pen, string text)
    {
        foreach (var character in text.EnumerateRunes())
        {
            // The advance is in units of the type size, hence the multiplication below.
            pen.Draw(Glyph.Of(character, CaptionSize, outline: 0));
            pen = pen.Transformed(Matrix3x2.CreateTranslation(SystemFont.Shared.Advance(character) * CaptionSize, 0));
        }
    }

    /// <summary>
    /// The -1 turns y upwards: a point at (0, 10) lands 10 px above the origin. The clip stays in
    /// sheet coordinates.
    /// </summary>
    static Painter PainterAt(DrawList frame, Vector2 origin, Rect clip) =>
        new(frame, new Matrix3x2(1, 0, 0, -1, origin.X, origin.Y), Color.White, clip, Blend.Normal);
}
