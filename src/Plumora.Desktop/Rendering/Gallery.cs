using Plumora.Desktop.Rasterizing;
using Plumora.Desktop.Windowing;

namespace Plumora.Desktop.Rendering;

/// <summary>The pictures as textures for one size of the window. It finds the tile that suits a quad, or orders it.</summary>
/// <param name="zoom">Window pixels to each stage pixel.</param>
sealed partial class Gallery(Window window, float zoom, Action<LogEntry> log) : IDisposable
{
    const int Levels = Detail.Finest - Detail.Coarsest + 1;

    // A picture that only passes through a small size, as a popup does, is not worth a tile of that size.
    const int WishesBeforeCoarser = 12;

    // In stage pixels: above this, a picture is a backdrop that may only ever show as a thumbnail.
    const float LargeArea = 600_000;

    readonly Dictionary<Picture, Tile?[]> tiles = [];
    readonly Studio studio = new(log);
    long frame;

    public float Zoom { get; } = zoom;

    /// <summary>Counts the times that a picture's tile at some level was put away or replaced.</summary>
    public int Reshelved { get; private set; }

    /// <summary>Finds the best tile at hand, if there is any.</summary>
    /// <param name="isWaiting">
    /// Set while the frame waits for the painters: then a tile of the level wanted that is on its way is waited for too,
    /// so that which level the frame shows does not hang on when the painters deliver.
    /// </param>
    /// <returns>False while a player would see that the picture is missing or blurred.</returns>
    public bool Find(Picture picture, int level, out Tile? best, bool isWaiting = false) =>
        Find(picture, level, null, out best, isWaiting);

    /// <param name="last">
    /// The tile that the same quad had last frame: while nothing has been put away since, a quad that wants the same
    /// picture at the same level wants that tile, and it is taken without looking it up.
    /// </param>
    public bool Find(Picture picture, int level, Tile? last, out Tile? best, bool isWaiting)
    {
        var wanted = last is { Texture: not null } && last.Picture == picture && last.Density == Zoom * Detail.Factor(level)
            ? last
            : TileOf(picture, level);
        if (wanted.Texture is not null)
        {
            // A picture on a page that a closed popup shares with what was shown stays expected, or it would be given up a
            // while after it was last shown and the popup's first frame would wait for it. Loose pictures are held to a
            // few screens, so a shown one no longer counts as expected.
            wanted.LastWanted = frame;
            wanted.IsExpected &= wanted.Lodging is not null;
            best = wanted;
            return true;
        }

        var nearest = NearestLevel(tiles[picture], level, out best);
        if (best is null && level < 0 && !IsLarge(picture))
        {
            return Find(picture, 0, out best, isWaiting);
        }

        wanted.Wishes += wanted.LastWanted == frame ? 0 : 1;
        wanted.LastWanted = frame;
        best?.LastWanted = frame;
        if (!wanted.IsOrdered && (best is null || nearest < level || wanted.Wishes > WishesBeforeCoarser))
        {
            wanted.IsOrdered = true;
            studio.Order(wanted, Urgency.Needed);
        }

        var isComing = wanted.IsOrdered || wanted.IsExpected;
        if (isWaiting && isComing && !wanted.IsOrdered)
        {
            // A scene expected it, so it waits behind what the painters work ahead on; a frame that waits needs it now.
            wanted.IsOrdered = true;
            studio.Order(wanted, Urgency.Needed);
        }

        return wanted.IsSpoiled || (best is not null && nearest >= level - 1 && !(isWaiting && isComing));
    }

    static bool IsLarge(Picture picture) => picture.Size.X * picture.Size.Y > LargeArea;

    /// <summary>The next finer level that has arrived, or else the next coarser.</summary>
    static int NearestLevel(Tile?[] levels, int level, out Tile? tile)
    {
        for (var step = 1; step < Levels; step++)
        {
            var other = level + step <= Detail.Finest ? level + step : Detail.Finest - step;
            if ((tile = levels[other - Detail.Coarsest]) is { Texture: not null })
            {
                return other;
            }
        }

        tile = null;
        return level;
    }

    Tile TileOf(Picture picture, int level)
    {
        if (!tiles.TryGetValue(picture, out var levels))
        {
            tiles.Add(picture, levels = new Tile?[Levels]);
        }

        return levels[level - Detail.Coarsest] ??= new Tile(picture, Zoom * Detail.Factor(level));
    }
}
