namespace Plumora.Engine;

/// <summary>Shows a cut-out figure with its origin on the node, and plays its clips in game time.</summary>
public sealed class Puppet() : Graphic
{
    const float BlendSeconds = 0.1f;

    readonly Playhead playhead = new();
    Pose? pose;
    Joint[] blendFrom = [];
    float blendLeft;

    public Puppet(PuppetData data, string skin = PuppetData.DefaultSkin)
        : this()
    {
        Data = data;
        Skin = skin;
    }

    /// <summary>Raised with the clip's name when it ends, and after each pass of a loop.</summary>
    public event Action<string>? Completed;

    /// <summary>The figure. A new one stands at rest in its default skin.</summary>
    public PuppetData? Data
    {
        get;
        set
        {
            field = value;
            Stop();
            Dress(value?.Skin(PuppetData.DefaultSkin));
        }
    }

    /// <summary>The skin's name. The clip plays on through a change.</summary>
    public string Skin { get => pose?.Skin.Name ?? PuppetData.DefaultSkin; set => Dress(Figure.Skin(value)); }

    /// <summary>The clip that is playing or holds its last frame; none at rest.</summary>
    public string? Clip => playhead.Clip?.Name;

    /// <summary>How fast clips play; 0 freezes the puppet.</summary>
    public float Speed { get; set => field = Math.Max(0, value); } = 1;

    /// <summary>Whether it moves on while the game's clock stands still.</summary>
    public bool InRealTime { get; set; }

    /// <summary>The extent of what shows now, in pixels around the origin.</summary>
    public Rect Bounds => Posed()?.Bounds ?? default;

    PuppetData Figure => Data ?? throw new InvalidOperationException("This puppet has no data yet.");

    public float Duration(string clip) => Figure.Clip(clip).Duration;

    /// <summary>Plays a clip now, in place of the present one and of any that are queued.</summary>
    /// <param name="offset">Seconds into the clip at which to start, which keeps a flock out of step.</param>
    public void Play(string clip, bool loop = false, float offset = 0)
    {
        var next = Figure.Clip(clip);
        if (playhead.Clip is not null)
        {
            Posed()?.CopyTo(blendFrom);
            blendLeft = BlendSeconds;
        }

        playhead.Start(next, loop, offset);
    }

    /// <summary>Plays a clip when the present pass and the clips queued before it have ended.</summary>
    public void Queue(string clip, bool loop = false)
    {
        if (playhead.IsMoving)
        {
            playhead.Enqueue(Figure.Clip(clip), loop);
        }
        else
        {
            Play(clip, loop);
        }
    }

    /// <summary>Drops all clips and returns to the rest pose at once.</summary>
    public void Stop()
    {
        playhead.Start(null, loop: false, offset: 0);
        blendLeft = 0;
    }

    protected internal override void Draw(in Painter painter) => Posed()?.Draw(painter);

    protected override void Update()
    {
        var seconds = InRealTime ? Time.RealDelta : Time.Delta;

        // A blend ignores the speed, so that a frozen puppet still arrives at the frame it was asked for.
        blendLeft = Math.Max(0, blendLeft - seconds);
        var handsOver = playhead.HasNext;
        if (playhead.Advance(seconds * Speed) is not { } ended)
        {
            return;
        }

        if (handsOver && pose is not null)
        {
            pose.Set(ended, ended.Duration);
            pose.CopyTo(blendFrom);
            blendLeft = BlendSeconds;
        }

        Completed?.Invoke(ended.Name);
    }

    void Dress(PuppetSkin? skin)
    {
        pose = skin is null ? null : new Pose(skin);
        Array.Resize(ref blendFrom, skin?.Parts.Length ?? 0);
    }

    // The pose is worked out only when someone looks, so a host without a display pays nothing for it.
    Pose? Posed()
    {
        pose?.Set(playhead.Clip, playhead.Time);
        if (blendLeft > 0)
        {
            pose?.MixFrom(blendFrom, 1 - blendLeft / BlendSeconds);
        }

        return pose;
    }
}
