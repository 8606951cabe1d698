using Plumora.Desktop.Rasterizing;
using Plumora.Desktop.Windowing;
using SDL;

namespace Plumora.Desktop.Rendering;

/// <summary>Gathers quads for as long as they share a texture, and hands them to the renderer in one call.</summary>
sealed unsafe class Batch(Window window)
{
    const int Capacity = 6 * 1024;

    readonly Vector4[] corners = new Vector4[Capacity];
    readonly Vector4[] colors = new Vector4[Capacity];
    Texture? texture;
    bool blends;
    int count;

    public void Add(in Quad quad, Tile tile, in Viewport view)
    {
        // Leaving the atlas's blending alone keeps its batches whole; only large pictures gain by going without.
        var needsBlending = !(Hides(quad, tile) && (quad.C.Position - quad.A.Position).LengthSquared() > 1000 * 1000);
        if (tile.Texture != texture || needsBlending != blends || count + Cutter.MaxCorners > Capacity)
        {
            Flush();
            (texture, blends) = (tile.Texture, needsBlending);
        }

        var added = Cutter.Cut(quad, tile.Map, view.Zoom, corners.AsSpan(count));
        Vector4 scale = new(Vector2.One, 1 / texture!.Size.X, 1 / texture.Size.Y), offset = new(view.Origin, 0, 0);
        foreach (ref var corner in corners.AsSpan(count, added))
        {
            corner = corner * scale + offset;
        }

        // With premultiplied colours, light that covers nothing is added to what lies under it.
        var tint = Vector4.Clamp(new Vector4(quad.Tint.R, quad.Tint.G, quad.Tint.B, quad.Tint.A), Vector4.Zero, Vector4.One);
        colors.AsSpan(count, added).Fill(new Vector4(tint.AsVector3() * tint.W, quad.Blend == Blend.Additive ? 0 : tint.W));
        count += added;
    }

    /// <summary>Whether nothing shows through the quad.</summary>
    public static bool Hides(in Quad quad, Tile tile) => tile.IsOpaque && quad.Tint.A >= 1 && quad.Blend == Blend.Normal;

    public void Flush()
    {
        if (count == 0)
        {
            return;
        }

        Calls.Blend(
            texture!.Handle, blends ? SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED : SDL_BlendMode.SDL_BLENDMODE_NONE);
        fixed (Vector4* corner = corners, color = colors)
        {
            var stride = sizeof(Vector4);
            Calls.Geometry(window.Renderer, texture.Handle, &corner->X, stride, (SDL_FColor*)color, stride, &corner->Z, stride, count);
        }

        count = 0;
    }
}
