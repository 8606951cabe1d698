using Plumora.Desktop.Rendering;
using Plumora.Desktop.Windowing;

namespace Plumora.Desktop.Tests.Support;

/// <summary>What a frame that waits for the painters finds, when a finer tile of the picture is already at hand.</summary>
static class Tiles
{
    const float Zoom = 0.5f;

    // More frames than a picture may make do with a finer tile before its own level is ordered.
    const int Frames = 20;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    /// <summary>Prints the density of the tile that a frame which waits settles on, and of the one it wants.</summary>
    public static int WaitForTheLevelWanted()
    {
        using var window = new Window(new Vector2(1080, 1920));
        window.Open();
        using var gallery = new Gallery(window, Zoom, entry => Console.Error.WriteLine(entry.Message));
        var picture = Sprite.Load("icons/undo");
        var finer = Settle(gallery, picture, 1, isWaiting: false);

        // Frames that do not wait make do with the finer tile, until its own level is ordered and on its way.
        for (var frame = 0; frame < Frames; frame++)
        {
            gallery.BeginFrame();
            gallery.Find(picture, 0, out _);
        }

        Console.WriteLine($"{finer.Density} then {Settle(gallery, picture, 0, isWaiting: true).Density}");
        return 0;
    }

    static Tile Settle(Gallery gallery, Picture picture, int level, bool isWaiting)
    {
        var start = DateTime.UtcNow;
        Tile? tile;
        while (!gallery.Find(picture, level, out tile, isWaiting) && DateTime.UtcNow - start < Patience)
        {
            gallery.AwaitMore(Patience);
        }

        return tile!;
    }
}
