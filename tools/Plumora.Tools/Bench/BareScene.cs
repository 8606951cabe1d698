using System.Diagnostics;
using Plumora.Desktop.Rasterizing;
using Plumora.Desktop.Windowing;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Plumora.Tools.Bench;

/// <summary>
/// The yardstick: a background and 36 bird pictures, drawn by SDL with no engine. The background comes from the game's SVG;
/// the birds, which in the game are puppets of many parts, from one ready-made sheet.
/// </summary>
sealed unsafe class BareScene
{
    const string SheetFile = "birds.png";
    const int Species = 9;
    const int Birds = 36;

    // In stage pixels: a bird as large as on a board of twelve branches, and where the twelve stand.
    static readonly Vector2 BirdSize = new(120, 162);
    static readonly Vector2 FirstPerch = new(20, 250);
    static readonly Vector2 PerchGap = new(130, 220);

    readonly Window window;
    readonly SDL_Texture* background;
    readonly SDL_Texture* sheet;
    readonly float zoom;
    int frame;

    public BareScene(Window window, string folder)
    {
        this.window = window;
        zoom = window.PixelSize.Y / window.StageSize.Y;
        background = Upload(Artist.PaintWhole(Meadow, window.PixelSize), SDL_BlendMode.SDL_BLENDMODE_NONE);
        sheet = Upload(SKBitmap.Decode(Path.Combine(folder, SheetFile)), SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);
    }

    static Sprite Meadow => Sprite.Load("backgrounds/meadow");

    /// <summary>Reads the background ahead, which the game too does while its window opens.</summary>
    public static void WarmUp() => Task.Run(() => Artist.PaintWhole(Meadow, Vector2.One).Dispose());

    public static void MakeSheet(string folder)
    {
        var size = BirdSize * new Vector2(Species, 1);
        var list = new DrawList();
        list.Begin(size, Color.White.WithAlpha(0));
        foreach (var (index, bird) in Shots.BirdShots.Species.Index())
        {
            var toSheet = Matrix3x2.CreateScale(0.9f, -0.9f) * Matrix3x2.CreateTranslation(BirdSize * new Vector2(index + 0.5f, 0.95f));
            var painter = new Painter(list, toSheet, Color.White, new Rect(Vector2.Zero, size), Blend.Normal);
            new Pose(bird.Skins.First(skin => skin.Name == "1")).Draw(painter);
        }

        var rasterizer = new SkiaRasterizer();
        var picture = rasterizer.Render(list, (int)size.X / 2, (int)size.Y / 2);
        File.WriteAllBytes(Path.Combine(folder, SheetFile), rasterizer.EncodePng(picture));
    }

    /// <returns>The milliseconds that the frame took.</returns>
    public double Draw()
    {
        var start = Stopwatch.GetTimestamp();
        SDL_RenderTexture(window.Renderer, background, null, null);
        frame++;
        for (var bird = 0; bird < Birds; bird++)
        {
            var at = (FirstPerch + PerchGap * new Vector2(bird % 8, bird / 8 + 0.1f * MathF.Sin(frame * 0.1f + bird))) * zoom;
            var from = new SDL_FRect { x = bird % Species * sheet->w / Species, w = sheet->w / Species, h = sheet->h };
            var to = new SDL_FRect { x = at.X, y = at.Y, w = BirdSize.X * zoom, h = BirdSize.Y * zoom };
            SDL_RenderTexture(window.Renderer, sheet, &from, &to);
        }

        SDL_RenderPresent(window.Renderer);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    SDL_Texture* Upload(SKBitmap pixels, SDL_BlendMode blend)
    {
        using (pixels)
        {
            using var ordered = pixels.ColorType == SKColorType.Rgba8888 ? null : pixels.Copy(SKColorType.Rgba8888);
            var texture = SDL_CreateTexture(
                window.Renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC,
                pixels.Width, pixels.Height);
            SDL_UpdateTexture(texture, null, (ordered ?? pixels).GetPixels(), pixels.RowBytes);
            SDL_SetTextureBlendMode(texture, blend);
            return texture;
        }
    }
}
