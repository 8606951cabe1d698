using Plumora.Desktop.Rasterizing;
using Plumora.Desktop.Windowing;

namespace Plumora.Desktop.Rendering;

/// <summary>Pages that pictures share, each standing on a shelf of about its own height.</summary>
/// <param name="largest">The size up to which it takes pictures.</param>
sealed class Atlas(Window window, int pageWidth, int pageHeight, Vector2 largest) : IDisposable
{
    // The driver holds every pixel of a texture from the moment it is made, written or not, and what spills over the first
    // page is mostly a few popups' worth.
    const int FirstOverflowShare = 4;

    // A later page is emptied when what is left on it would fill no more than this share of it, and would fit in the rows
    // that emptied shelves have left on the others.
    const float ThinShare = 0.25f;

    readonly Shelving shelving = new();
    readonly Dictionary<Shelving.Page, Sheet> sheets = [];
    float area;

    /// <summary>How many whole pages the textures amount to.</summary>
    public float Pages => area / ((float)pageWidth * pageHeight);

    public bool Takes(Raster raster) => raster.Pixels.Width <= largest.X && raster.Pixels.Height <= largest.Y;

    public void Add(Tile tile, Raster raster)
    {
        var (width, height) = (raster.Pixels.Width, raster.Pixels.Height);
        if (shelving.TryTake(width, height) is not { } place)
        {
            NewPage(Shelving.ShelfHeight(height));
            place = shelving.TryTake(width, height)!;
        }

        var sheet = sheets[place.Page];
        tile.Place(raster, sheet.Texture, place.X, place.Y);
        tile.Lodging = new Lodging(this, place);
        sheet.Tiles.Add(tile);
    }

    /// <summary>Gives up the tile's place, and lets its page go once nothing is left on it, unless it is the first.</summary>
    public void Release(Tile tile)
    {
        var place = tile.Lodging!.Place;
        var sheet = sheets[place.Page];
        shelving.Give(place);
        sheet.Tiles.Remove(tile);
        tile.Leave();
        if (sheet.Tiles.Count == 0 && place.Page != shelving.Pages[0])
        {
            shelving.Remove(place.Page);
            sheets.Remove(place.Page);
            area -= sheet.Texture.Area;
            sheet.Texture.Dispose();
        }
    }

    /// <summary>
    /// Closes the later page that holds least, when little is left on it, it has given up at least half of what it once
    /// held (so a page that is still filling stays) and the other pages have room for the rest. Its tiles must then move;
    /// none while a page is still closed.
    /// </summary>
    public IReadOnlyCollection<Tile> Thin()
    {
        // Asked every second, so it makes no garbage.
        var pages = shelving.Pages;
        Shelving.Page? thinnest = null;
        var bare = 0L;
        for (var i = 0; i < pages.Count; i++)
        {
            if (pages[i].IsClosed)
            {
                return [];
            }

            bare += pages[i].Bare;
            thinnest = i > 0 && pages[i].Used < (thinnest?.Used ?? long.MaxValue) ? pages[i] : thinnest;
        }

        if (thinnest is null || thinnest.Used > ThinShare * thinnest.Width * thinnest.Height || thinnest.Used > thinnest.Most / 2
            || bare - thinnest.Bare < 2 * thinnest.Used)
        {
            return [];
        }

        thinnest.IsClosed = true;
        return [.. sheets[thinnest].Tiles];
    }

    public void Dispose()
    {
        foreach (var sheet in sheets.Values)
        {
            sheet.Texture.Dispose();
        }
    }

    /// <summary>
    /// A whole page first, then a quarter of one, and each after it twice the one before, up to a whole page. Once a page
    /// has gone, the next is as large as the one that would have followed those that are left.
    /// </summary>
    void NewPage(int shelfHeight)
    {
        var count = shelving.Pages.Count;
        var share = count == 0 ? 1 : Math.Min(1, (1 << Math.Min(count - 1, 8)) / (float)FirstOverflowShare);

        // A narrow page keeps its shelves short, so that shelves of many heights fit. One too narrow for the widest picture is low instead.
        var (width, height) = pageWidth * share >= largest.X
            ? ((int)(pageWidth * share), pageHeight)
            : (pageWidth, Math.Max(shelfHeight, (int)(pageHeight * share)));
        var page = shelving.AddPage(width, height);
        sheets.Add(page, new Sheet(new Texture(window, width, height)));
        area += width * (float)height;
    }

    sealed record Sheet(Texture Texture)
    {
        public HashSet<Tile> Tiles { get; } = [];
    }
}

/// <summary>Where a tile lies in an atlas.</summary>
sealed record Lodging(Atlas Atlas, Shelving.Place Place);
