using Plumora.Desktop.Rasterizing;

namespace Plumora.Desktop.Rendering;

// What the gallery keeps: taking finished tiles in, ordering ahead, and holding its memory within bounds.
sealed unsafe partial class Gallery
{
    const int PagesToWorkAhead = 8;
    const int MostPages = 14;
    const int ThumbnailLevel = -2;
    const int FramesBeforeUnused = 120;

    // In stage pixels: about five screens.
    const float LooseArea = 10e6f;

    readonly Atlas atlas = new(renderer, zoom > 0.7f ? 2048 : 1024);

    // Tiles too large for the atlas. Each has a texture to itself, and so can be let go by itself.
    readonly List<Tile> loose = [];
    int spritesSeen;

    /// <summary>Atlas pages are never weeded; once there are too many, a fresh gallery takes over.</summary>
    public bool IsOvergrown => atlas.PageCount > MostPages;

    public void BeginFrame()
    {
        frame++;
        Collect();
        DropUnused();
    }

    /// <summary>Sleeps until more tiles have arrived, or the time is up.</summary>
    public void AwaitMore(TimeSpan patience)
    {
        studio.AwaitAny(patience);
        Collect();
    }

    /// <summary>Orders the sprites that the game has loaded but not yet shown, such as those of a closed popup.</summary>
    public void WorkAhead()
    {
        var loaded = Sprite.LoadedCount;
        if (spritesSeen == loaded || atlas.PageCount >= PagesToWorkAhead)
        {
            return;
        }

        spritesSeen = loaded;
        foreach (var sprite in Sprite.Loaded)
        {
            if (!tiles.ContainsKey(sprite))
            {
                studio.Order(TileOf(sprite, IsLarge(sprite) && sprite.Slice == default ? ThumbnailLevel : 0), isNeeded: false);
            }
        }
    }

    public void Dispose()
    {
        studio.Dispose();
        atlas.Dispose();
        loose.ForEach(tile => tile.Texture!.Dispose());
    }

    void Collect()
    {
        while (studio.TryCollect(out var work))
        {
            using var raster = work.Raster;
            if (raster is null)
            {
                work.Tile.IsSpoiled = true;
            }
            else
            {
                Hang(work.Tile, raster);
            }
        }
    }

    void Hang(Tile tile, Raster raster)
    {
        tile.LastWanted = frame;
        if (atlas.Takes(raster))
        {
            atlas.Add(tile, raster);
            return;
        }

        tile.Place(raster, new Texture(renderer, raster.Pixels.Width, raster.Pixels.Height), 0, 0);
        loose.Add(tile);
    }

    void DropUnused()
    {
        Tile? stalest = null;
        var area = 0f;
        foreach (var tile in loose)
        {
            area += tile.Texture!.Area;
            stalest = stalest?.LastWanted <= tile.LastWanted ? stalest : tile;
        }

        if (area > LooseArea * Zoom * Zoom && stalest?.LastWanted < frame - FramesBeforeUnused)
        {
            var levels = tiles[stalest.Picture];
            levels[Array.IndexOf(levels, stalest)] = null;
            loose.Remove(stalest);
            stalest.Texture!.Dispose();
        }
    }
}
