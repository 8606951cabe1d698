namespace Plumora.Driver;

/// <summary>A sound output that notes what is played.</summary>
public sealed class RecordingSpeaker : ISoundOutput
{
    /// <summary>Every playing, in order. Clear it to listen afresh.</summary>
    public List<RecordedVoice> Voices { get; } = [];

    public int Resets { get; private set; }

    /// <summary>Whether the run holds every voice, as it does while the game stands still.</summary>
    public bool IsPaused { get; private set; }

    public IVoice Play(SoundClip clip, float volume, float pitch, bool loop)
    {
        var voice = new RecordedVoice(clip, loop);
        voice.Adjust(volume, pitch, paused: false);
        Voices.Add(voice);
        return voice;
    }

    public void Reset() => Resets++;

    public void SetPaused(bool paused) => IsPaused = paused;

    internal void StopAll() => Voices.ForEach(voice => voice.Stop());
}

/// <summary>One playing of a clip, as it was last set.</summary>
public sealed class RecordedVoice(SoundClip clip, bool loops) : IVoice
{
    public SoundClip Clip { get; } = clip;

    public bool Loops { get; } = loops;

    public float Volume { get; private set; }

    public float Pitch { get; private set; }

    public bool IsPaused { get; private set; }

    public bool IsStopped { get; private set; }

    public void Adjust(float volume, float pitch, bool paused) => (Volume, Pitch, IsPaused) = (volume, pitch, paused);

    public void Stop() => IsStopped = true;
}
