using Plumora.Desktop.Rasterizing;
using Plumora.Desktop.Windowing;

namespace Plumora.Desktop.Rendering;

/// <summary>Pages that pictures share, each standing on a shelf of about its own height.</summary>
/// <param name="largest">The size up to which it takes pictures.</param>
sealed class Atlas(Window window, int pageWidth, int pageHeight, Vector2 largest) : IDisposable
{
    const int ShelfStep = 8;

    // The driver holds every pixel of a texture from the moment it is made, written or not, and what spills over the first
    // page is mostly a few popups' worth.
    const int FirstOverflowShare = 4;

    readonly List<Page> pages = [];
    readonly List<Shelf> shelves = [];
    float area;

    /// <summary>How many whole pages the textures amount to.</summary>
    public float Pages => area / ((float)pageWidth * pageHeight);

    public bool Takes(Raster raster) => raster.Pixels.Width <= largest.X && raster.Pixels.Height <= largest.Y;

    public void Add(Tile tile, Raster raster)
    {
        var shelf = ShelfFor(raster.Pixels.Width, raster.Pixels.Height);
        tile.Place(raster, shelf.Page, shelf.Filled, shelf.Top);
        shelf.Filled += raster.Pixels.Width;
    }

    public void Dispose() => pages.ForEach(page => page.Texture.Dispose());

    Shelf ShelfFor(int width, int height)
    {
        foreach (var shelf in shelves)
        {
            if (shelf.Height >= height && shelf.Height <= height * 1.4f + ShelfStep && shelf.Filled + width <= shelf.Page.Size.X)
            {
                return shelf;
            }
        }

        // A low shelf may still stand under the last on an earlier page.
        height = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        var page = pages.Find(page => page.Top + height <= page.Texture.Size.Y) ?? NewPage(height);
        shelves.Add(new Shelf(page.Texture, page.Top, height));
        page.Top += height;
        return shelves[^1];
    }

    /// <summary>A whole page first, then a quarter of one, and each after it twice the one before, up to a whole page.</summary>
    Page NewPage(int shelfHeight)
    {
        var share = pages.Count switch
        {
            0 => 1,
            1 => 1f / FirstOverflowShare,
            _ => Math.Min(1, 2 * pages[^1].Texture.Area / (pageWidth * (float)pageHeight)),
        };

        // A narrow page keeps its shelves short, so that shelves of many heights fit. One too narrow for the widest picture is low instead.
        var (width, height) = pageWidth * share >= largest.X
            ? ((int)(pageWidth * share), pageHeight)
            : (pageWidth, Math.Max(shelfHeight, (int)(pageHeight * share)));
        pages.Add(new Page(new Texture(window, width, height)));
        area += pages[^1].Texture.Area;
        return pages[^1];
    }

    sealed record Page(Texture Texture)
    {
        public int Top { get; set; }
    }

    sealed record Shelf(Texture Page, int Top, int Height)
    {
        public int Filled { get; set; }
    }
}
