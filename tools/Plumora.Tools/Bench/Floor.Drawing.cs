/*
 * Sends the steps that Read left for one frame to SDL in their order, inside the stretch that Play
 * times. Colour and blend of the renderer are remembered only within a frame, while each texture's
 * modes are remembered in its Held entry from frame to frame, because the floor made those
 * textures itself.
 */
using SDL;
using static SDL.SDL3;

namespace Plumora.Tools.Bench;

/// <summary>Drawing a frame that has been read: each call as it stands, and a mode only where it changes.</summary>
sealed unsafe partial class Floor
{
    /// <summary>
    /// Null means that the renderer's state is unknown, so the next step that needs it sets it.
    /// </summary>
    SDL_FColor? color;
    SDL_BlendMode? blend;

    void Draw()
    {
        // The game may have drawn in between, and left its own state behind.
        (color, blend) = (null, null);
        SDL_SetRenderTarget(renderer, null);
        // The buffers are pinned once for the whole frame, which holds because only reading can
        // replace them by larger ones.
        fixed (SDL_Vertex* corner = corners)
        fixed (int* index = indices)
        {
            foreach (var step in steps)
            {
                switch (step.Kind)
                {
                    case Reel.Target:
                        SDL_SetRenderTarget(renderer, step.Texture == 0 ? null : textures[step.Texture].Handle);
                        break;
                    case Reel.Clip:
                        var clip = step.Clip.GetValueOrDefault();
                        SDL_SetRenderClipRect(renderer, step.Clip is null ? null : &clip);
                        break;
                    case Reel.Clear:
                        Paint(step);
                        SDL_RenderClear(renderer);
                        break;
                    case Reel.Fill:
                        Paint(step);
                        var area = step.To.GetValueOrDefault();
                        SDL_RenderFillRect(renderer, step.To is null ? null : &area);
                        break;
                    case Reel.Copy:
                        var (from, to) = (step.From.GetValueOrDefault(), step.To.GetValueOrDefault());
                        SDL_RenderTexture(renderer, Modes(step), step.From is null ? null : &from, step.To is null ? null : &to);
                        break;
                    default:
                        // Indices count from the step's own first corner, hence the shifted
                        // pointer. Without indices SDL takes the corners in order, three to a
                        // triangle.
                        SDL_RenderGeometry(
                            renderer, Modes(step), corner + step.FirstCorner, step.Corners, step.Indices == 0 ? null : index + step.FirstIndex,
                            step.Indices);
                        break;
                }
            }
        }
    }

    void Paint(in Step step)
    {
        if (color is not { } was || !was.Equals(step.Color))
        {
            color = step.Color;
            SDL_SetRenderDrawColorFloat(renderer, step.Color.r, step.Color.g, step.Color.b, step.Color.a);
        }

        // Only a fill depends on the blend mode, so a clear leaves it and the remembered value
        // alone.
        if (step.Kind == Reel.Fill && blend != step.Blend)
        {
            blend = step.Blend;
            SDL_SetRenderDrawBlendMode(renderer, step.Blend);
        }
    }

    /// <summary>
    /// Returns the texture ready for the step. A new texture has null for both modes, so its first
    /// use sets them; number 0 means no texture.
    /// </summary>
    SDL_Texture* Modes(in Step step)
    {
        if (step.Texture == 0)
        {
            return null;
        }

        var held = textures[step.Texture];
        if (held.Blend != step.Blend)
        {
            held.Blend = step.Blend;
            SDL_SetTextureBlendMode(held.Handle, step.Blend);
        }

        if (held.Scale != step.Scale)
        {
            held.Scale = step.Scale;
            SDL_SetTextureScaleMode(held.Handle, step.Scale);
        }

        return held.Handle;
    }
}
