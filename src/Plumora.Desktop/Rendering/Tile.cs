using Plumora.Desktop.Rasterizing;

namespace Plumora.Desktop.Rendering;

/// <summary>One picture at one level of detail, on its way from being wished for to lying in a texture.</summary>
sealed class Tile(Picture picture, float density)
{
    int claimed;

    public Picture Picture { get; } = picture;

    public float Density { get; } = density;

    /// <summary>How many frames have made do with a finer tile in place of this one.</summary>
    public int Wishes { get; set; }

    /// <summary>The last frame that wanted it.</summary>
    public long LastWanted { get; set; }

    public bool IsOrdered { get; set; }

    /// <summary>A scene holds it and has not shown it yet, so it is kept though no frame wants it.</summary>
    public bool IsExpected { get; set; }

    /// <summary>Painting it failed, so no frame should wait for it.</summary>
    public bool IsSpoiled { get; set; }

    /// <summary>None until the pixels have arrived.</summary>
    public Texture? Texture { get; private set; }

    /// <summary>Maps the picture to the texture's pixels.</summary>
    public PixelMap Map { get; private set; }

    public bool IsOpaque { get; private set; }

    /// <summary>The upright part of the picture through which nothing shows, in fractions from its top left.</summary>
    public Rect Solid { get; private set; }

    /// <summary>True for the first painter that asks: a tile can stand in two queues.</summary>
    public bool Claim() => Interlocked.Exchange(ref claimed, 1) == 0;

    /// <summary>Its place in an atlas; none for a tile with a texture to itself.</summary>
    public Lodging? Lodging { get; set; }

    public void Place(Raster raster, Texture texture, int x, int y)
    {
        texture.Write(raster.Pixels, x, y);
        Texture = texture;
        Map = raster.Map with { Offset = raster.Map.Offset + new Vector2(x, y) };
        IsOpaque = raster.IsOpaque;
        Solid = raster.Solid;
    }

    /// <summary>Its place has been given up, so it shows nothing any more.</summary>
    public void Leave() => (Texture, Lodging) = (null, null);
}
