using Plumora.Desktop.Rasterizing;

namespace Plumora.Desktop.Rendering;

// What the gallery keeps: taking finished tiles in, ordering ahead, and holding its memory within bounds.
sealed partial class Gallery
{
    const int PagesToWorkAhead = 8;
    const int MostPages = 14;
    const int ThumbnailLevel = -2;
    const int FramesBeforeUnused = 120;

    // In stage pixels: about three screens, such as a backdrop and the rays and glow of a popup over it.
    const float LooseArea = 6e6f;

    // Every change of texture costs a call. Birds' parts and letters come by the hundred, so they have a wide page to themselves.
    readonly Atlas smallWares = new(window, 2 * Side(zoom), Side(zoom), new Vector2(0.12f) * Side(zoom));
    readonly Atlas atlas = new(window, Side(zoom), Side(zoom), new Vector2(0.6f, 0.3f) * Side(zoom));

    // Tiles too large for the atlas. Each has a texture to itself, and so can be let go by itself.
    readonly List<Tile> loose = [];
    int spritesSeen;

    /// <summary>Once there are too many atlas pages all the same, a fresh gallery takes over.</summary>
    public bool IsOvergrown => atlas.Pages + 2 * smallWares.Pages > MostPages;

    public void BeginFrame()
    {
        frame++;
        Collect();
        DropUnused();
        Weed();
    }

    /// <summary>Sleeps until more tiles have arrived, or the time is up.</summary>
    public void AwaitMore(TimeSpan patience)
    {
        studio.AwaitAny(patience);
        Collect();
    }

    /// <summary>Orders the tiles of a scene, and gives up those that an earlier one never came to show.</summary>
    public void Expect(ReadOnlySpan<Quad> quads)
    {
        foreach (var levels in tiles.Values)
        {
            foreach (var tile in levels)
            {
                tile?.IsExpected = false;
            }
        }

        foreach (ref readonly var quad in quads)
        {
            var tile = TileOf(quad.Picture, Math.Max(Detail.Of(quad), IsLarge(quad.Picture) ? Detail.Coarsest : 0));
            if (!tile.IsExpected && tile.Texture is null)
            {
                studio.Order(tile, frame == 0 ? Urgency.Needed : Urgency.Expected);
            }

            tile.IsExpected = true;
        }
    }

    /// <summary>Orders the sprites that the game has loaded but not yet shown, such as those of a closed popup.</summary>
    public void WorkAhead()
    {
        var loaded = Sprite.LoadedCount;
        if (spritesSeen == loaded || atlas.Pages >= PagesToWorkAhead)
        {
            return;
        }

        spritesSeen = loaded;
        foreach (var sprite in Sprite.Loaded)
        {
            if (!tiles.ContainsKey(sprite))
            {
                studio.Order(TileOf(sprite, IsLarge(sprite) && sprite.Slice == default ? ThumbnailLevel : 0), Urgency.Possible);
            }
        }
    }

    public void Dispose()
    {
        studio.Dispose();
        smallWares.Dispose();
        atlas.Dispose();
        loose.ForEach(tile => tile.Texture!.Dispose());
    }

    static int Side(float zoom) => zoom > 0.7f ? 2048 : 1024;

    void Collect()
    {
        while (studio.TryCollect(out var work))
        {
            using var raster = work.Raster;
            if (IsMover(work.Tile, raster is not null) && raster is null)
            {
                continue;
            }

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
        if ((smallWares.Takes(raster) ? smallWares : atlas.Takes(raster) ? atlas : null) is { } home)
        {
            home.Add(tile, raster);
            return;
        }

        tile.Place(raster, new Texture(window, raster.Pixels.Width, raster.Pixels.Height), 0, 0);
        loose.Add(tile);
    }

    void DropUnused()
    {
        Tile? stalest = null;
        var area = 0f;
        foreach (var tile in loose)
        {
            area += tile.Texture!.Area;
            stalest = stalest?.LastWanted <= tile.LastWanted || tile.IsExpected ? stalest : tile;
        }

        if (area > LooseArea * Zoom * Zoom && stalest?.LastWanted < frame - FramesBeforeUnused)
        {
            var levels = tiles[stalest.Picture];
            levels[Array.IndexOf(levels, stalest)] = null;
            Reshelved++;
            loose.Remove(stalest);
            stalest.Texture!.Dispose();
        }
    }
}
