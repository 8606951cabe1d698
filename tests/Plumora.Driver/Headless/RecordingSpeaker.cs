namespace Plumora.Driver;

/// <summary>A sound output that notes what is played, and when by the machine's calendar.</summary>
public sealed class RecordingSpeaker(Func<DateTimeOffset> clock) : ISoundOutput
{
    /// <summary>Every playing, in order. Clear it to listen afresh.</summary>
    public List<RecordedVoice> Voices { get; } = [];

    public int Resets { get; private set; }

    /// <summary>Whether the run holds every voice, as it does while the game stands still.</summary>
    public bool IsPaused { get; private set; }

    public IVoice Play(SoundClip clip, float volume, float pitch, bool loop)
    {
        var voice = new RecordedVoice(clip, loop, clock);
        voice.Adjust(volume, pitch, paused: false);
        Voices.Add(voice);
        return voice;
    }

    public void Reset() => Resets++;

    public void SetPaused(bool paused) => IsPaused = paused;

    internal void StopAll() => Voices.ForEach(voice => voice.Stop());
}

/// <summary>One playing of a clip, as it was last set, and each volume that it was given on the way.</summary>
public sealed class RecordedVoice(SoundClip clip, bool loops, Func<DateTimeOffset> clock) : IVoice
{
    public SoundClip Clip { get; } = clip;

    public bool Loops { get; } = loops;

    public DateTimeOffset Started { get; } = clock();

    /// <summary>Each volume from the moment that it was set.</summary>
    public List<(DateTimeOffset From, float Volume)> Volumes { get; } = [];

    public DateTimeOffset? Stopped { get; private set; }

    public float Volume { get; private set; }

    public float Pitch { get; private set; }

    public bool IsPaused { get; private set; }

    public bool IsStopped => Stopped is not null;

    public void Adjust(float volume, float pitch, bool paused)
    {
        if (volume != Volume || Volumes.Count == 0)
        {
            Volumes.Add((clock(), volume));
        }

        (Volume, Pitch, IsPaused) = (volume, pitch, paused);
    }

    public void Stop() => Stopped ??= clock();
}
