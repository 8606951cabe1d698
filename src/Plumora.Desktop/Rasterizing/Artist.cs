using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Plumora.Desktop.Rasterizing;

/// <summary>Turns sprites and glyphs into pixels, on any thread.</summary>
public static class Artist
{
    const int BandPixels = 64 * 1024;

    static readonly ConcurrentDictionary<string, Lazy<SKPicture>> Drawings = new();

    /// <param name="density">Pixels to each stage pixel of the picture's natural size.</param>
    public static Raster Paint(Picture picture, float density) => picture switch
    {
        Glyph glyph => PaintGlyph(glyph, density),
        Sprite sprite => PaintSprite(sprite, density),
        _ => throw new NotSupportedException($"A {picture.GetType().Name} cannot be painted."),
    };

    /// <summary>Draws the whole of a sprite, borders and all, into a new bitmap.</summary>
    public static SKBitmap PaintWhole(Sprite sprite, Vector2 size, SKAlphaType alpha = SKAlphaType.Premul)
    {
        var sheet = NewSheet(size, alpha);
        if (sprite.File is null)
        {
            sheet.Erase(SKColors.White);
            return sheet;
        }

        var drawing = DrawingOf(sprite.File);

        // A frame may be waiting for a background, so a large sheet is painted in bands, side by side.
        var bands = Math.Clamp(sheet.Width * sheet.Height / BandPixels, 1, Environment.ProcessorCount);
        Parallel.For(0, bands, band =>
        {
            using var canvas = new SKCanvas(sheet);
            canvas.ClipRect(new SKRect(0, sheet.Height * band / bands, sheet.Width, sheet.Height * (band + 1) / bands));
            canvas.Scale(size.X / sprite.Size.X, size.Y / sprite.Size.Y);
            canvas.DrawPicture(drawing);
        });
        return sheet;
    }

    /// <summary>Reads a sprite's drawing ahead, which for a large one takes longer than painting it.</summary>
    public static void Study(Sprite sprite)
    {
        if (sprite.File is not null)
        {
            DrawingOf(sprite.File);
        }
    }

    static SKPicture DrawingOf(string file) => Drawings.GetOrAdd(file, file => new Lazy<SKPicture>(() => Read(file))).Value;

    static Raster PaintSprite(Sprite sprite, float density)
    {
        var size = Vector2.Max(Vector2.Round(sprite.Size * density), Vector2.One);
        using var sheet = PaintWhole(sprite, size);
        return Raster.Trim(sheet, size, Vector2.Zero);
    }

    static Raster PaintGlyph(Glyph glyph, float density)
    {
        // The pen stands on a pixel corner, so that baselines are crisp and an outline lies exactly under its letter.
        var pen = Vector2.Round(glyph.Pivot * density, MidpointRounding.ToPositiveInfinity);
        var size = glyph.Size * density;
        using var sheet = NewSheet(size + new Vector2(2), SKAlphaType.Premul);
        using var shape = SystemFont.Shared.Shape(glyph.Character);
        if (shape is not null)
        {
            var emScale = glyph.FontSize / SystemFont.Em;
            using var canvas = new SKCanvas(sheet);
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
            canvas.Translate(pen.X, pen.Y);
            canvas.Scale(emScale * density);
            canvas.DrawPath(shape, paint);
            if (glyph.Outline > 0)
            {
                paint.IsStroke = true;
                paint.StrokeWidth = 2 * glyph.Outline / emScale;
                canvas.DrawPath(shape, paint);
            }
        }

        return Raster.Trim(sheet, size, pen - glyph.Pivot * density);
    }

    static SKBitmap NewSheet(Vector2 size, SKAlphaType alpha)
    {
        var sheet = new SKBitmap((int)size.X, (int)size.Y, SKColorType.Rgba8888, alpha);
        sheet.Erase(SKColors.Transparent);
        return sheet;
    }

    // Only the recorded strokes are kept; the document that they came from is many times their size.
    static SKPicture Read(string file)
    {
        using var svg = new SKSvg();
        var picture = svg.Load(file) ?? throw new InvalidDataException($"{file} holds no picture.");
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
        return recorder.EndRecording();
    }
}
