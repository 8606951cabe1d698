/*
 * Draws two contact sheets from the art folders: the backgrounds in rows of eight, and the
 * branches in rows of four with birds perched on them. Sprites are loaded only when a sheet is
 * taken.
 */
namespace Plumora.Tools.Shots;

/// <summary>Every background, and every branch with birds on it.</summary>
static class SceneryShots
{
    const int Perches = 4;
    const float FirstPerch = 84;
    const float PerchSpacing = 108;

    public static IEnumerable<Shot> All() =>
    [
        new("backgrounds", rasterizer => Backgrounds().Render(rasterizer)),
        new("branches", rasterizer => Branches().Render(rasterizer)),
    ];

    static ContactSheet Backgrounds()
    {
        var sheet = new ContactSheet(new Vector2(270, 480));
        foreach (var row in Folder("backgrounds").Chunk(8))
        {
            // The first picture's bounds serve as the view for its whole row.
            sheet.AddRow(row[0].Bounds, row.Select(place => new Cell(place.Name, painter => painter.Draw(place))));
        }

        return sheet;
    }

    static ContactSheet Branches()
    {
        // The cells take the view's own size, so branches are drawn at a scale of 1.
        var view = new Rect(0, -95, 550, 290);
        var sheet = new ContactSheet(view.Size);
        foreach (var row in Folder("branches").Index().Chunk(4))
        {
            sheet.AddRow(view, row.Select(each => new Cell(each.Item.Name, painter => Perch(painter, each.Item, each.Index))));
        }

        return sheet;
    }

    static void Perch(Painter painter, Sprite branch, int place)
    {
        painter.Draw(branch);
        for (var perch = 0; perch < Perches; perch++)
        {
            // Each branch goes on where the one before stopped, wrapping at the end of the list:
            // branch 2 starts at species 8.
            var bird = BirdShots.Species[(place * Perches + perch) % BirdShots.Species.Count];
            // Mirroring comes before moving, or the offset would be mirrored too. The perches lie
            // at 84, 192, 300 and 408.
            var facingRight = Matrix3x2.CreateScale(-1, 1) * Matrix3x2.CreateTranslation(FirstPerch + perch * PerchSpacing, 0);
            new Pose(bird.Skin(PuppetData.DefaultSkin)).Draw(painter.Transformed(facingRight));
        }
    }

    static IEnumerable<Sprite> Folder(string folder) =>
        Content.Names($"art/{folder}", ".svg").Select(name => Sprite.Load($"{folder}/{name}"));
}
