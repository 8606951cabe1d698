namespace Plumora.Engine;

/// <summary>One named movement of a puppet.</summary>
public sealed class PuppetClip
{
    readonly Track[] tracks;

    internal PuppetClip(string name, float duration, Track[] tracks) => (Name, Duration, this.tracks) = (name, duration, tracks);

    public string Name { get; }

    /// <summary>The length of one pass, in seconds.</summary>
    public float Duration { get; }

    /// <summary>Moves joints that stand at rest to where the clip has them at a time.</summary>
    internal void Apply(float time, Span<Joint> joints)
    {
        foreach (var track in tracks)
        {
            var value = track.Keys.At(time);
            var joint = joints[track.Part];
            joints[track.Part] = track.Channel switch
            {
                Channel.X => joint with { Position = joint.Position + new Vector2(value, 0) },
                Channel.Y => joint with { Position = joint.Position + new Vector2(0, value) },
                Channel.Angle => joint with { Angle = joint.Angle + value },
                Channel.Scale => joint with { Scale = joint.Scale * value },
                Channel.ScaleX => joint with { Scale = joint.Scale * new Vector2(value, 1) },
                Channel.ScaleY => joint with { Scale = joint.Scale * new Vector2(1, value) },
                _ => joint with { Alpha = Math.Clamp(value, 0, 1) },
            };
        }
    }
}

/// <summary>What a clip does to one channel of one part.</summary>
readonly record struct Track(int Part, Channel Channel, Keyframes Keys);

enum Channel
{
    X,
    Y,
    Angle,
    Scale,
    ScaleX,
    ScaleY,
    Alpha,
}
