namespace Plumora.Desktop.Rendering;

/// <summary>
/// Where pictures stand on pages of shelves, each shelf about as high as what stands on it. A place given up is taken
/// again before any new shelf, so that a page fills up with new pictures rather than a new page being made.
/// </summary>
public sealed class Shelving
{
    const int Step = 8;

    readonly List<Page> pages = [];

    public IReadOnlyList<Page> Pages => pages;

    public Page AddPage(int width, int height)
    {
        pages.Add(new Page(width, height));
        return pages[^1];
    }

    /// <summary>Takes a place on a page that is still open, or gives none when no page has room.</summary>
    public Place? TryTake(int width, int height)
    {
        foreach (var page in pages)
        {
            if (!page.IsClosed && page.TryTake(width, height) is { } place)
            {
                return place;
            }
        }

        // A low shelf may still stand in the bare rows of an earlier page.
        var shelfHeight = ShelfHeight(height);
        foreach (var page in pages)
        {
            if (!page.IsClosed && width <= page.Width && page.TryAddShelf(shelfHeight) is { } shelf)
            {
                return shelf.Take(width, height);
            }
        }

        return null;
    }

    /// <summary>The height of the shelf that a new picture of this height would stand on.</summary>
    public static int ShelfHeight(int height) => (height + Step - 1) / Step * Step;

    /// <summary>Gives the place back; a page with nothing left on it stays until it is removed.</summary>
    public void Give(Place place) => place.Shelf.Give(place);

    public void Remove(Page page)
    {
        if (page.Used > 0)
        {
            throw new InvalidOperationException("A page is removed only once nothing stands on it.");
        }

        pages.Remove(page);
    }

    public sealed class Page(int width, int height)
    {
        readonly List<Shelf> shelves = [];

        // The rows that no shelf stands on, from the top down; a shelf that empties gives its rows back.
        readonly List<(int Top, int Height)> bands = [(0, height)];

        public int Width { get; } = width;

        public int Height { get; } = height;

        /// <summary>How many of its pixels the pictures on it take.</summary>
        public long Used
        {
            get;
            internal set
            {
                field = value;
                Most = Math.Max(Most, value);
            }
        }

        /// <summary>The most that the pictures on it have ever taken.</summary>
        public long Most { get; private set; }

        /// <summary>How many of its pixels lie in rows that no shelf stands on.</summary>
        public long Bare
        {
            get
            {
                var rows = 0;
                foreach (var band in bands)
                {
                    rows += band.Height;
                }

                return (long)Width * rows;
            }
        }

        /// <summary>A closed page takes no more pictures, so that it can empty.</summary>
        public bool IsClosed { get; set; }

        internal Place? TryTake(int width, int height)
        {
            foreach (var shelf in shelves)
            {
                if (shelf.Height >= height && shelf.Height <= height * 1.4f + Step && shelf.TryTake(width, height) is { } place)
                {
                    return place;
                }
            }

            return null;
        }

        /// <summary>A new shelf in the lowest run of bare rows that is high enough, or none.</summary>
        internal Shelf? TryAddShelf(int height)
        {
            var best = -1;
            for (var i = 0; i < bands.Count; i++)
            {
                if (bands[i].Height >= height && (best < 0 || bands[i].Height < bands[best].Height))
                {
                    best = i;
                }
            }

            if (best < 0)
            {
                return null;
            }

            var (top, rows) = bands[best];
            if (rows == height)
            {
                bands.RemoveAt(best);
            }
            else
            {
                bands[best] = (top + height, rows - height);
            }

            shelves.Add(new Shelf(this, top, height));
            return shelves[^1];
        }

        internal void Clear(Shelf shelf)
        {
            shelves.Remove(shelf);
            var (top, height, at) = Join(bands, shelf.Top, shelf.Height);
            bands.Insert(at, (top, height));
        }
    }

    public sealed class Shelf(Page page, int top, int height)
    {
        // The spaces left between the pictures, in order from the left; the shelf is bare beyond Filled.
        readonly List<(int X, int Width)> gaps = [];

        public Page Page { get; } = page;

        public int Top { get; } = top;

        public int Height { get; } = height;

        int Filled { get; set; }

        internal Place? TryTake(int width, int height)
        {
            for (var i = 0; i < gaps.Count; i++)
            {
                var (x, room) = gaps[i];
                if (room >= width)
                {
                    if (room == width)
                    {
                        gaps.RemoveAt(i);
                    }
                    else
                    {
                        gaps[i] = (x + width, room - width);
                    }

                    return Taken(x, width, height);
                }
            }

            return Filled + width <= Page.Width ? Take(width, height) : null;
        }

        internal Place Take(int width, int height)
        {
            Filled += width;
            return Taken(Filled - width, width, height);
        }

        internal void Give(Place place)
        {
            Page.Used -= (long)place.Width * place.Height;
            var (x, width, at) = Join(gaps, place.X, place.Width);
            if (x + width == Filled)
            {
                Filled = x;
                if (Filled == 0)
                {
                    Page.Clear(this);
                }
            }
            else
            {
                gaps.Insert(at, (x, width));
            }
        }

        Place Taken(int x, int width, int height)
        {
            Page.Used += (long)width * height;
            return new Place(this, x, width, height);
        }
    }

    /// <summary>
    /// Takes out of a list of free runs, in order, those that a run given back touches, and gives the run that they make
    /// together and where in the list it belongs.
    /// </summary>
    static (int Start, int Length, int At) Join(List<(int Start, int Length)> runs, int start, int length)
    {
        var after = runs.FindIndex(run => run.Start > start);
        after = after < 0 ? runs.Count : after;
        if (after > 0 && runs[after - 1].Start + runs[after - 1].Length == start)
        {
            (start, length) = (runs[after - 1].Start, runs[after - 1].Length + length);
            runs.RemoveAt(--after);
        }

        if (after < runs.Count && start + length == runs[after].Start)
        {
            length += runs[after].Length;
            runs.RemoveAt(after);
        }

        return (start, length, after);
    }

    /// <summary>A picture's place: its left edge on its shelf, and its size.</summary>
    public sealed record Place(Shelf Shelf, int X, int Width, int Height)
    {
        public Page Page => Shelf.Page;

        public int Y => Shelf.Top;
    }
}
