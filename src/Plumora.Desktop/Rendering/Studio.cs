using Plumora.Desktop.Rasterizing;

namespace Plumora.Desktop.Rendering;

/// <summary>Whether a frame is waiting for a tile, a scene holds it, or its picture has merely been loaded.</summary>
enum Urgency
{
    Needed,
    Expected,
    Possible,
}

/// <summary>Paints tiles on threads of its own, the most urgent first.</summary>
sealed class Studio : IDisposable
{
    static readonly TimeSpan Settling = TimeSpan.FromSeconds(1);

    readonly object gate = new();
    readonly Queue<Tile> needed = [];
    readonly Queue<Tile> expected = [];
    readonly Queue<Tile> possible = [];
    readonly Queue<(Tile Tile, Raster? Raster)> finished = [];
    readonly Action<LogEntry> log;
    bool closed;
    bool isLittered;

    public Studio(Action<LogEntry> log)
    {
        this.log = log;
        for (var i = 0; i < Math.Clamp(Environment.ProcessorCount - 1, 2, 4); i++)
        {
            // A single painter works ahead, which leaves the other cores to the game.
            var worksAhead = i == 0;
            new Thread(() => Work(worksAhead)) { Name = "Painter", IsBackground = true }.Start();
        }
    }

    public void Order(Tile tile, Urgency urgency)
    {
        lock (gate)
        {
            (urgency switch { Urgency.Needed => needed, Urgency.Expected => expected, _ => possible }).Enqueue(tile);
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>Hands over a finished tile; its raster is missing when it could not be painted.</summary>
    public bool TryCollect(out (Tile Tile, Raster? Raster) work)
    {
        lock (gate)
        {
            return finished.TryDequeue(out work);
        }
    }

    public void AwaitAny(TimeSpan patience)
    {
        lock (gate)
        {
            if (finished.Count == 0)
            {
                Monitor.Wait(gate, patience);
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            closed = true;
            while (finished.TryDequeue(out var work))
            {
                work.Raster?.Dispose();
            }

            Monitor.PulseAll(gate);
        }
    }

    void Work(bool worksAhead)
    {
        while (Next(worksAhead, out var tile))
        {
            if (tile is null)
            {
                NativeHeap.GiveBack();
                continue;
            }

            var raster = Paint(tile);
            lock (gate)
            {
                finished.Enqueue((tile, raster));
                isLittered = true;
                Monitor.PulseAll(gate);
            }
        }
    }

    /// <param name="tile">The tile to paint, or none when it is time to tidy the heap.</param>
    /// <returns>False once the studio has closed.</returns>
    bool Next(bool worksAhead, out Tile? tile)
    {
        lock (gate)
        {
            while (!closed)
            {
                if (needed.TryDequeue(out tile) || (worksAhead && (expected.TryDequeue(out tile) || possible.TryDequeue(out tile))))
                {
                    if (tile.Claim())
                    {
                        return true;
                    }
                }
                else if (worksAhead && isLittered)
                {
                    // Reading drawings leaves scraps all over the heap. Once painting has settled, they go back to the system.
                    if (!Monitor.Wait(gate, Settling))
                    {
                        isLittered = false;
                        return true;
                    }
                }
                else
                {
                    Monitor.Wait(gate);
                }
            }

            tile = null;
            return false;
        }
    }

    Raster? Paint(Tile tile)
    {
        try
        {
            return Artist.Paint(tile.Picture, tile.Density);
        }
        catch (Exception fault)
        {
            log(new LogEntry(LogLevel.Fault, $"The picture {tile.Picture} could not be painted.", fault));
            return null;
        }
    }
}
