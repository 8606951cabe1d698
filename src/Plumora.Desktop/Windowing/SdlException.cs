using static SDL.SDL3;

namespace Plumora.Desktop.Windowing;

/// <summary>A call into SDL failed; the message is SDL's own.</summary>
public sealed class SdlException() : Exception(SDL_GetError())
{
    internal static unsafe T* Check<T>(T* made)
        where T : unmanaged => made is null ? throw new SdlException() : made;
}
