namespace Plumora.Engine;

/// <summary>Plays one clip at a time, and any number of one-shots beside it. It falls silent when it is switched off.</summary>
public sealed class SoundSource : Component
{
    readonly List<(IVoice Voice, float Volume, double End)> oneShots = [];
    IVoice? voice;
    double remaining;
    double round;
    bool isPaused;

    public SoundClip? Clip { get; set; }

    /// <summary>Switched on, it holds from the next <see cref="Play"/>; switched off, it lets the present round end.</summary>
    public bool Loop { get; set; }

    public float Volume { get; set => Change(ref field, value); } = 1;

    public float Pitch { get; set => Change(ref field, value); } = 1;

    public bool Mute { get; set => Change(ref field, value); }

    public bool IsPlaying => voice is not null && !isPaused;

    static ISoundOutput Output => Run.Current.Host.Sound;

    float Loudness => Mute ? 0 : Volume;

    /// <summary>Opens the sound device anew.</summary>
    public static void ResetOutput() => Output.Reset();

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        voice?.Stop();
        voice = Clip is not null && IsRunning ? Output.Play(Clip, Loudness, Pitch, Loop) : null;
        remaining = Clip?.Length ?? 0;
        round = Loop ? remaining : 0;
        isPaused = false;
    }

    public void PlayOneShot(SoundClip clip, float volume = 1)
    {
        if (IsRunning)
        {
            oneShots.RemoveAll(static shot => shot.End < Time.Real);
            oneShots.Add((Output.Play(clip, Loudness * volume, Pitch, loop: false), volume, Time.Real + clip.Length / Pitch));
        }
    }

    public void Pause() => Change(ref isPaused, true);

    public void Resume() => Change(ref isPaused, false);

    public void Stop()
    {
        voice?.Stop();
        voice = null;
        oneShots.ForEach(static shot => shot.Voice.Stop());
        oneShots.Clear();
    }

    protected override void Update()
    {
        if (!IsPlaying || (remaining -= Time.RealDelta * Pitch) > 0)
        {
            return;
        }

        if (round == 0)
        {
            voice = null;
        }
        else if (Loop)
        {
            remaining += round;
        }
        else
        {
            voice?.Stop();
            voice = null;
        }
    }

    protected override void OnDisable() => Stop();

    void Change<T>(ref T setting, T value)
    {
        setting = value;
        voice?.Adjust(Loudness, Pitch, isPaused);
        foreach (var shot in oneShots)
        {
            shot.Voice.Adjust(Loudness * shot.Volume, Pitch, isPaused);
        }
    }
}
