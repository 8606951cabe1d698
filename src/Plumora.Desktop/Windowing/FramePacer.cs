using static SDL.SDL3;

namespace Plumora.Desktop.Windowing;

/// <summary>Holds a frame rate by sleeping, and measures how long frames really take.</summary>
public sealed class FramePacer
{
    const double NanosecondsPerSecond = 1e9;

    ulong previous = SDL_GetTicksNS();
    ulong due;

    /// <summary>Sleeps until the next frame is due.</summary>
    /// <returns>The seconds since the last one.</returns>
    public float AwaitFrame(int framesPerSecond)
    {
        var period = (ulong)(NanosecondsPerSecond / framesPerSecond);
        var now = SDL_GetTicksNS();
        if (now < due)
        {
            SDL_DelayNS(due - now);
            now = SDL_GetTicksNS();
        }

        // Counting from the time that was due makes up for a long sleep; after a slow frame there is no catching up.
        due = (now < due + period ? due : now) + period;
        var elapsed = now - previous;
        previous = now;
        return (float)(elapsed / NanosecondsPerSecond);
    }
}
