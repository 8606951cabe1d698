using System.Runtime.InteropServices;
using SkiaSharp;

namespace Plumora.Desktop.Rasterizing;

/// <summary>Where the points of a picture lie among the pixels made of it.</summary>
/// <param name="Inked">The part of the picture that the pixels cover, in fractions from its top left.</param>
public readonly record struct PixelMap(Rect Inked, Vector2 Scale, Vector2 Offset)
{
    public Vector2 ToPixels(Vector2 uv) => uv * Scale + Offset;
}

/// <summary>
/// A picture as premultiplied pixels, without its empty borders. A rim one pixel wide repeats the edge,
/// so that smoothing never reaches a neighbour in an atlas.
/// </summary>
public sealed record Raster(SKBitmap Pixels, PixelMap Map, bool IsOpaque) : IDisposable
{
    const uint Alpha = 0xFF000000;

    // Smoothing reads a pixel beyond the one it lands on, so the opaque part is taken in by more than that.
    const int SolidInset = 2;

    /// <summary>An upright part of the picture, in fractions from its top left, through which nothing shows; or none.</summary>
    public Rect Solid { get; init; }

    /// <summary>Cuts the inked part out of a sheet on which the picture spans <paramref name="scale"/> pixels.</summary>
    public static Raster Trim(SKBitmap sheet, Vector2 scale, Vector2 offset)
    {
        var source = Words(sheet);
        var ink = FindInk(source, sheet.Width, sheet.Height);
        var pixels = new SKBitmap(sheet.Info.WithSize(ink.Width + 2, ink.Height + 2));
        var target = Words(pixels);
        for (var y = 0; y < pixels.Height; y++)
        {
            var from = source.Slice(Math.Clamp(ink.Top + y - 1, ink.Top, ink.Bottom - 1) * sheet.Width + ink.Left, ink.Width);
            var row = target.Slice(y * pixels.Width, pixels.Width);
            from.CopyTo(row[1..]);
            (row[0], row[^1]) = (from[0], from[^1]);
        }

        pixels.SetImmutable();
        Vector2 min = new(ink.Left, ink.Top), max = new(ink.Right, ink.Bottom);
        var map = new PixelMap(new((min - offset) / scale, (max - offset) / scale), scale, offset - min + Vector2.One);
        return new Raster(pixels, map, IsOpaque: !source.ContainsAnyExceptInRange(Alpha, uint.MaxValue))
        {
            Solid = FindSolid(source, sheet.Width, ink) is { IsEmpty: false } solid
                ? new Rect((solid.Min - offset) / scale, (solid.Max - offset) / scale)
                : default,
        };
    }

    public void Dispose() => Pixels.Dispose();

    static Span<uint> Words(SKBitmap bitmap) => MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());

    /// <summary>
    /// The opaque run of the middle row, grown up and down while the rows stay opaque across it: the middle of a panel,
    /// but none of its rounded corners.
    /// </summary>
    static Rect FindSolid(ReadOnlySpan<uint> pixels, int width, SKRectI ink)
    {
        var (middle, y) = ((ink.Left + ink.Right) / 2, (ink.Top + ink.Bottom) / 2);
        var row = pixels.Slice(y * width, width);
        if (row[middle] < Alpha)
        {
            return default;
        }

        var (left, right, top, bottom) = (middle, middle + 1, y, y + 1);
        while (left > ink.Left && row[left - 1] >= Alpha)
        {
            left--;
        }

        while (right < ink.Right && row[right] >= Alpha)
        {
            right++;
        }

        while (top > ink.Top && IsSolid(pixels.Slice((top - 1) * width + left, right - left)))
        {
            top--;
        }

        while (bottom < ink.Bottom && IsSolid(pixels.Slice(bottom * width + left, right - left)))
        {
            bottom++;
        }

        return new Rect(new Vector2(left, top) + new Vector2(SolidInset), new Vector2(right, bottom) - new Vector2(SolidInset));

        static bool IsSolid(ReadOnlySpan<uint> run) => !run.ContainsAnyExceptInRange(Alpha, uint.MaxValue);
    }

    static SKRectI FindInk(ReadOnlySpan<uint> pixels, int width, int height)
    {
        var ink = new SKRectI(width, height, 0, 0);
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var first)
            {
                var end = row.LastIndexOfAnyExcept(0u) + 1;
                ink = new SKRectI(Math.Min(ink.Left, first), Math.Min(ink.Top, y), Math.Max(ink.Right, end), y + 1);
            }
        }

        // One empty pixel stays on each side: it is what keeps the edge of a turned picture smooth.
        return ink.Bottom == 0
            ? new SKRectI(0, 0, 1, 1)
            : SKRectI.Intersect(SKRectI.Inflate(ink, 1, 1), new SKRectI(0, 0, width, height));
    }
}
