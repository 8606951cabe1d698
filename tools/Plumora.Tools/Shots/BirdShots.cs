/*
 * Each shot draws the birds' costumes on one contact sheet through Wardrobe, which can lay an
 * obstacle over every bird; the grey shot recolours the finished bitmap instead. Species is loaded
 * once and read again for each sheet.
 */
namespace Plumora.Tools.Shots;

/// <summary>The cast: every costume close up, and at the size of the board in grey, in a cage and in ice.</summary>
static class BirdShots
{
    static readonly Rect View = new(-80, -25, 160, 250);

    public static IReadOnlyList<PuppetData> Species { get; } =
        [.. PuppetData.Names.Where(name => name.StartsWith("birds/", StringComparison.Ordinal)).Select(PuppetData.Load)];

    public static IEnumerable<Shot> All() =>
    [
        new("skins", rasterizer => Wardrobe(zoom: 1.5f).Render(rasterizer)),
        new("species-grey", rasterizer => Grey(Wardrobe(zoom: 1).Render(rasterizer))),
        new("skins-caged", rasterizer => Wardrobe(zoom: 1, painter => Cage().Draw(painter)).Render(rasterizer)),
        new("skins-frozen", rasterizer => Wardrobe(zoom: 1, painter => painter.Draw(Ice)).Render(rasterizer)),
    ];

    static Sprite Ice => Sprite.Load("items/ice-0");

    static Pose Cage() => new(PuppetData.Load("items/cage").Skin("gold"));

    static ContactSheet Wardrobe(float zoom, Action<Painter>? obstacle = null)
    {
        var sheet = new ContactSheet(View.Size * zoom);
        // Grouping by skin name makes one row per costume, with a cell for each bird that has it;
        // the default skin is left out.
        var rows = from bird in Species
                   from skin in bird.Skins
                   where skin.Name != PuppetData.DefaultSkin
                   group new Cell($"{Path.GetFileName(bird.Name)} {skin.Name}", painter => Draw(painter, skin)) by skin.Name;
        foreach (var row in rows)
        {
            sheet.AddRow(View, row);
        }

        return sheet;

        void Draw(Painter painter, PuppetSkin skin)
        {
            new Pose(skin).Draw(painter);
            obstacle?.Invoke(painter);
        }
    }

    static Bitmap Grey(Bitmap image)
    {
        byte[] pixels = [.. image.Pixels];
        for (var i = 0; i < pixels.Length; i += 4)
        {
            // The weights add up to 1, so the result stays within a byte: 200, 100 and 50 give
            // 59.8 + 58.7 + 5.7 = 124.2, stored as 124. The fourth byte of each pixel is left as
            // it was.
            pixels.AsSpan(i, 3).Fill((byte)(0.299f * pixels[i] + 0.587f * pixels[i + 1] + 0.114f * pixels[i + 2]));
        }

        return image with { Pixels = pixels };
    }
}
