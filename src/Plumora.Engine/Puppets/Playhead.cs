namespace Plumora.Engine;

/// <summary>Where a puppet is in its clip, and which clips come next.</summary>
sealed class Playhead
{
    readonly Queue<(PuppetClip Clip, bool Loop)> waiting = [];
    bool loop;

    public PuppetClip? Clip { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; private set; }

    /// <summary>False at rest, and while a clip that has ended holds its last frame.</summary>
    public bool IsMoving { get; private set; }

    public bool HasNext => waiting.Count > 0;

    public void Start(PuppetClip? clip, bool loop, float offset)
    {
        waiting.Clear();
        Begin(clip, loop, offset);
    }

    public void Enqueue(PuppetClip clip, bool loop) => waiting.Enqueue((clip, loop));

    /// <returns>The clip that has just come to the end of a pass, if any.</returns>
    public PuppetClip? Advance(float seconds)
    {
        if (!IsMoving || Clip is not { } clip)
        {
            return null;
        }

        Time += seconds;
        if (Time < clip.Duration)
        {
            return null;
        }

        var overrun = Time - clip.Duration;
        if (waiting.TryDequeue(out var next))
        {
            Begin(next.Clip, next.Loop, overrun);
        }
        else
        {
            Time = loop ? overrun % clip.Duration : clip.Duration;
            IsMoving = loop;
        }

        return clip;
    }

    void Begin(PuppetClip? clip, bool loop, float offset)
    {
        this.loop = loop;
        Clip = clip;
        IsMoving = clip is not null;
        Time = clip is null ? 0 : loop ? offset % clip.Duration : Math.Min(offset, clip.Duration);
    }
}
