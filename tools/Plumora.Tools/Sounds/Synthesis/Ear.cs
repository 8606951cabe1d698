namespace Plumora.Tools.Sounds;

/// <summary>A channel of a stereo clip. A stereo recipe is rendered once for each.</summary>
enum Ear { Left, Right }

/// <summary>Places a sound between the ears.</summary>
static class Panning
{
    /// <summary>What one ear hears of a sound at a position from -1 (left) to 1 (right), at equal power.</summary>
    public static Signal Pan(this Signal sound, double position, Ear ear) =>
        sound * Math.Sqrt(1 + (ear == Ear.Left ? -position : position));
}
