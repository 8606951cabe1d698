using Plumora.Desktop.Rasterizing;
using Plumora.Desktop.Windowing;

namespace Plumora.Desktop.Rendering;

/// <summary>Pages that pictures share, each standing on a shelf of about its own height.</summary>
/// <param name="largest">The size up to which it takes pictures.</param>
sealed class Atlas(Window window, int pageWidth, int pageHeight, Vector2 largest) : IDisposable
{
    const int ShelfStep = 8;

    readonly List<Texture> pages = [];
    readonly List<Shelf> shelves = [];
    int top;

    public int PageCount => pages.Count;

    public bool Takes(Raster raster) => raster.Pixels.Width <= largest.X && raster.Pixels.Height <= largest.Y;

    public void Add(Tile tile, Raster raster)
    {
        var shelf = ShelfFor(raster.Pixels.Width, raster.Pixels.Height);
        tile.Place(raster, shelf.Page, shelf.Filled, shelf.Top);
        shelf.Filled += raster.Pixels.Width;
    }

    public void Dispose() => pages.ForEach(page => page.Dispose());

    Shelf ShelfFor(int width, int height)
    {
        foreach (var shelf in shelves)
        {
            if (shelf.Height >= height && shelf.Height <= height * 1.4f + ShelfStep && shelf.Filled + width <= pageWidth)
            {
                return shelf;
            }
        }

        height = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (pages.Count == 0 || top + height > pageHeight)
        {
            pages.Add(new Texture(window, pageWidth, pageHeight));
            top = 0;
        }

        shelves.Add(new Shelf(pages[^1], top, height));
        top += height;
        return shelves[^1];
    }

    sealed record Shelf(Texture Page, int Top, int Height)
    {
        public int Filled { get; set; }
    }
}
