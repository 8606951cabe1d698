/*
 * Renders a draw list into memory and turns finished images into PNG bytes. Render paints a
 * picture when a quad first needs it at some level of detail, keeps it as a brush for the rest of
 * the frame, and has the brush fill the quad's triangles in list order, so later quads lie over
 * earlier ones. Drawing happens on premultiplied pixels, while the returned image and EncodePng
 * use straight alpha. Brushes live only as long as one call.
 */
using SkiaSharp;

namespace Plumora.Desktop.Rasterizing;

/// <summary>Draws frames with no display, from the same rasters and triangles as the window.</summary>
public sealed class SkiaRasterizer : IRasterizer
{
    public Bitmap Render(DrawList frame, int width, int height)
    {
        var zoom = new Vector2(width, height) / frame.StageSize;
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(ToSkia(frame.ClearColor));

        Dictionary<(Picture, int), Brush> brushes = [];
        try
        {
            foreach (ref readonly var quad in frame.Quads)
            {
                var level = Detail.Of(quad);
                if (!brushes.TryGetValue((quad.Picture, level), out var brush))
                {
                    // The larger zoom decides, so uneven scaling shrinks the raster on one axis
                    // and doesn't stretch it on the other. With a zoom of (0.5, 0.75) and level 1,
                    // the scale is 0.75 * 2 = 1.5.
                    brush = new Brush(Artist.Paint(quad.Picture, Math.Max(zoom.X, zoom.Y) * Detail.Factor(level)));
                    brushes.Add((quad.Picture, level), brush);
                }

                brush.Draw(surface.Canvas, quad, zoom);
            }
        }
        finally
        {
            foreach (var brush in brushes.Values)
            {
                brush.Dispose();
            }
        }

        using var straight = new SKBitmap(Format(width, height));
        // Reading into an unpremultiplied format makes Skia divide the alpha out: a stored (128,
        // 0, 0, 128) comes back as (255, 0, 0, 128).
        surface.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes, 0, 0);
        return new Bitmap(width, height, straight.Bytes);
    }

    public byte[] EncodePng(Bitmap image)
    {
        using var pixels = SKImage.FromPixelCopy(Format(image.Width, image.Height), image.Pixels);
        using var png = pixels.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A).Clamp();

    /// <summary>A raster, ready to fill triangles.</summary>
    sealed class Brush(Raster raster) : IDisposable
    {
        // Skia drops a triangle whose picture points lie on one line, as in the middle of a fully sliced sprite.
        const float Spread = 1e-4f;

        readonly SKShader shader =
            raster.Pixels.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));

        public void Draw(SKCanvas canvas, in Quad quad, Vector2 zoom)
        {
            Span<Vector4> buffer = stackalloc Vector4[Cutter.MaxCorners];
            var corners = buffer[..Cutter.Cut(quad, raster.Map, zoom, buffer)].ToArray();
            if (corners is not [var first, ..])
            {
                return;
            }

            using var paint = new SKPaint();
            paint.Shader = shader;
            paint.BlendMode = quad.Blend == Blend.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
            // X and Y are places on the surface, Z and W points in raster pixels. A corner 100
            // pixels from the first has its picture point moved by only 0.01.
            using var vertices = SKVertices.CreateCopy(
                SKVertexMode.Triangles,
                Array.ConvertAll(corners, at => new SKPoint(at.X, at.Y)),
                Array.ConvertAll(corners, at => new SKPoint(at.Z + (at.X - first.X) * Spread, at.W + (at.Y - first.Y) * Spread)),
                [.. Enumerable.Repeat(ToSkia(quad.Tint), corners.Length)]);
            canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
        }

        public void Dispose()
        {
            // The shader draws from the raster's pixels, so it goes first.
            shader.Dispose();
            raster.Dispose();
        }
    }
}
