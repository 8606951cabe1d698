namespace Plumora.Game.Screens;

/// <summary>A plainer player than the <see cref="SoundManager"/>: a few one-shots, and a loop for a pour.</summary>
public sealed class AudioManager : Component
{
    static readonly RunLocal<AudioManager?> Current = new();

    public required SoundSource AudioSource, MusicSource;

    /// <summary>The sound of a pour of one to four.</summary>
    public required IReadOnlyList<SoundClip> pourBall;

    public required SoundClip win, Firework1, Click, filled;
    public float volume_pour = 1, volume_win = 1, volume_filled = 1, volume_firework = 1, volume_click = 1;

    public static AudioManager Instance => Current.Value!;

    public void StartPouringMusic()
    {
        if (GameSetting.Instance.Sound && !MusicSource.IsPlaying)
        {
            MusicSource.Play();
        }
    }

    public void StopPouringMusic() => MusicSource.Stop();

    public void PlaySoundPouring(int canPour) => Play(pourBall.ElementAtOrDefault(canPour - 1), volume_pour);

    public void PlaySoundFilled() => Play(filled, volume_filled);

    public void PlaySoundWin() => Play(win, volume_win);

    public void PlaySoundFirework1() => Play(Firework1, volume_firework);

    public void PlaySoundClick() => Play(Click, volume_click);

    protected override void Awake() => Current.Value = this;

    void Play(SoundClip? clip, float volume)
    {
        if (clip is not null && GameSetting.Instance.Sound)
        {
            AudioSource.PlayOneShot(clip, volume);
        }
    }
}
