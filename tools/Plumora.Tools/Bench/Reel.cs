namespace Plumora.Tools.Bench;

/// <summary>What a step on a <see cref="Recorder"/>'s file is; the numbers that follow it are the call's own.</summary>
enum Reel : byte
{
    Make,
    Drop,
    Write,
    Target,
    Clip,
    DrawColor,
    DrawBlend,
    Clear,
    Fill,
    Copy,
    Geometry,

    /// <summary>What the window held when the frame was done, for the floor to be checked against.</summary>
    Picture,
    Present,
}
