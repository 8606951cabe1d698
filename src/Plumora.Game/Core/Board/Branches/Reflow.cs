namespace Plumora.Game.Core;

/// <summary>How the board glides into its layout when a branch is added.</summary>
public static class Reflow
{
    /// <summary>How long the board takes to rescale; the branches take as long to move.</summary>
    public const float Time = 0.15f;

    /// <summary>How long after the tap the branches set off.</summary>
    public const float Delay = 0.1f;

    /// <summary>Soft at both ends, so that a quick change reads as a glide, not a jump.</summary>
    public static readonly Easing Alone = Ease.InOutSine;

    /// <summary>
    /// The rescale starts at the tap, before the branches set off. Soft at both ends, it would rise and fall ahead of
    /// them, and the board would lurch twice. So it waits through its first half and then speeds up into their start,
    /// and the two read as one movement.
    /// </summary>
    public static readonly Easing Rescale = t => Ease.InSine(Math.Clamp((t - Wait) / (1 - Wait), 0, 1));

    const float Wait = 0.5f;
}
