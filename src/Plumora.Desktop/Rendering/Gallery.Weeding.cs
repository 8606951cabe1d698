namespace Plumora.Desktop.Rendering;

// How the atlas pages shed what no screen shows any more.
sealed partial class Gallery
{
    // Some 70 seconds at 60 frames a second: a tile that no frame has wanted for so long, and that no scene expects, gives
    // up its place on its page.
    const int FramesBeforeStale = 4200;
    const int FramesBetweenWeedings = 60;

    // A tile that stays on the screen is swapped all the same after some ten seconds, so that its page can go.
    const int FramesBeforeSwap = 600;

    // Tiles painted again to leave a page that is being emptied, each with the tile that it takes over from.
    readonly Dictionary<Tile, Tile> movers = [];
    readonly List<Tile> arrived = [];

    void Weed()
    {
        SwapArrived();
        if (frame % FramesBetweenWeedings != 0)
        {
            return;
        }

        foreach (var levels in tiles.Values)
        {
            for (var i = 0; i < levels.Length; i++)
            {
                if (levels[i] is { Lodging: { } lodging, IsExpected: false } tile && tile.LastWanted < frame - FramesBeforeStale)
                {
                    levels[i] = null;
                    Reshelved++;
                    lodging.Atlas.Release(tile);
                }
            }
        }

        if (movers.Count == 0)
        {
            Move(smallWares.Thin());
            Move(atlas.Thin());
        }
    }

    void Move(IReadOnlyCollection<Tile> leaving)
    {
        foreach (var tile in leaving)
        {
            var mover = new Tile(tile.Picture, tile.Density);
            movers.Add(mover, tile);
            studio.Order(mover, Urgency.Possible);
        }
    }

    /// <returns>Whether the tile was painted to take over from another, which it does once that one is off the screen.</returns>
    bool IsMover(Tile tile, bool isPainted)
    {
        if (!movers.ContainsKey(tile))
        {
            return false;
        }

        if (isPainted)
        {
            arrived.Add(tile);
        }
        else if (movers.Remove(tile, out var leaving) && leaving.Lodging is { } lodging)
        {
            // It stays where it is, so its page may take pictures again.
            lodging.Place.Page.IsClosed = false;
        }

        return true;
    }

    void SwapArrived()
    {
        for (var i = arrived.Count - 1; i >= 0; i--)
        {
            var mover = arrived[i];
            var leaving = movers[mover];
            var levels = tiles[mover.Picture];
            var level = Array.IndexOf(levels, leaving);

            // A swap under a picture that stands still would have it painted again, so it waits for the screen to change.
            if (level >= 0 && leaving.LastWanted >= frame - 1 && mover.LastWanted > frame - FramesBeforeSwap)
            {
                continue;
            }

            var left = level >= 0 ? leaving : mover;
            if (level >= 0)
            {
                levels[level] = mover;
                Reshelved++;
                (mover.LastWanted, mover.IsExpected, mover.IsOrdered) = (leaving.LastWanted, leaving.IsExpected, true);
            }

            left.Lodging!.Atlas.Release(left);
            movers.Remove(mover);
            arrived.RemoveAt(i);
        }
    }
}
