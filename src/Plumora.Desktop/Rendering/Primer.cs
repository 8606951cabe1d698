using Plumora.Desktop.Windowing;
using SDL;

namespace Plumora.Desktop.Rendering;

/// <summary>
/// Meets, once each and a few frames apart, every drawing state that the frames will use. A software driver builds its
/// code for a state the first time it meets one, and on a machine that has none of it kept yet that took a level's
/// first frame from about 11 to 70 ms. What it draws is too small to see and is covered before the frame is shown.
/// </summary>
sealed unsafe class Primer : IDisposable
{
    // The first picture and the frames right after it are left alone, and the states are spread thin so that the
    // loading screen stays smooth even where each one must be built.
    const int FramesBefore = 10;
    const int FramesApart = 3;

    // The driver tells a texture by whether each side is a power of two, and the pages and the loose pictures come both ways.
    static readonly (int Width, int Height)[] Shapes = [(2, 2), (3, 2), (2, 3), (3, 3)];

    readonly SDL_Renderer* renderer;
    readonly SDL_Texture* target;
    readonly SDL_Texture*[] textures;
    readonly List<State> states = [];
    int frame;

    public Primer(Window window)
    {
        renderer = window.Renderer;
        target = Calls.Make(renderer, 4, 4, isTarget: true);
        textures = new SDL_Texture*[Shapes.Length];
        for (var i = 0; i < Shapes.Length; i++)
        {
            textures[i] = Calls.Make(renderer, Shapes[i].Width, Shapes[i].Height, isTarget: false);
        }

        // What the still pictures' repaints draw into them: their ground, and the pictures with and without blending.
        states.Add(new State(Kind.Fill, IntoCloth: true, Shape: 0, Blends: false));
        foreach (var intoCloth in (bool[])[true, false])
        {
            for (var shape = 0; shape < Shapes.Length; shape++)
            {
                states.Add(new State(Kind.Strokes, intoCloth, shape, Blends: true));
                states.Add(new State(Kind.Strokes, intoCloth, shape, Blends: false));
            }
        }

        // The still pictures laid over the window.
        states.Add(new State(Kind.Cloth, IntoCloth: false, Shape: 0, Blends: false));
        states.Add(new State(Kind.Overcloth, IntoCloth: false, Shape: 0, Blends: true));
    }

    public bool IsDone => states.Count == 0;

    /// <summary>Meets the next state when its turn has come. Called before anything of the frame is drawn in the window.</summary>
    public void Step(Backcloth? backcloth, Backcloth? overcloth)
    {
        if (IsDone || frame++ < FramesBefore || (frame - FramesBefore) % FramesApart != 0)
        {
            return;
        }

        var state = states[0];
        var cloth = state.Kind == Kind.Cloth ? backcloth : state.Kind == Kind.Overcloth ? overcloth : null;
        if (state.Kind is Kind.Cloth or Kind.Overcloth && cloth is null)
        {
            return;
        }

        states.RemoveAt(0);
        if (state.IntoCloth)
        {
            // A still picture is only ever repainted within a clip.
            var clip = new SDL_Rect { x = 0, y = 0, w = 2, h = 2 };
            Calls.Target(renderer, target);
            Calls.Clip(renderer, &clip);
        }

        switch (state.Kind)
        {
            case Kind.Fill:
                Calls.DrawBlend(renderer, SDL_BlendMode.SDL_BLENDMODE_NONE);
                Calls.Fill(renderer, null);
                break;
            case Kind.Strokes:
                Draw(textures[state.Shape], state.Blends);
                break;
            default:
                cloth!.Touch();
                break;
        }

        if (state.IntoCloth)
        {
            Calls.Target(renderer, null);
        }
    }

    public void Dispose()
    {
        Calls.Drop(target);
        for (var i = 0; i < textures.Length; i++)
        {
            Calls.Drop(textures[i]);
        }
    }

    /// <summary>One small triangle, handed over as a batch of strokes is.</summary>
    void Draw(SDL_Texture* texture, bool blends)
    {
        Calls.Blend(
            texture, blends ? SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED : SDL_BlendMode.SDL_BLENDMODE_NONE);
        ReadOnlySpan<Vector4> corners = [new(0, 0, 0, 0), new(1, 0, 1, 0), new(0, 1, 0, 1)];
        ReadOnlySpan<Vector4> colors = [Vector4.One, Vector4.One, Vector4.One];
        fixed (Vector4* corner = corners, color = colors)
        {
            var stride = sizeof(Vector4);
            Calls.Geometry(renderer, texture, &corner->X, stride, (SDL_FColor*)color, stride, &corner->Z, stride, 3);
        }
    }

    enum Kind
    {
        Fill,
        Strokes,
        Cloth,
        Overcloth,
    }

    readonly record struct State(Kind Kind, bool IntoCloth, int Shape, bool Blends);
}
