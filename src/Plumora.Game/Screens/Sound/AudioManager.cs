/*
 * Plays single effects through AudioSource and the pouring loop through MusicSource, so that
 * stopping the pour leaves the effects alone. The PlaySound methods go through Play, which checks
 * for a clip and for the sound setting. Instance has nothing to give until Awake has run.
 */
namespace Plumora.Game.Screens;

/// <summary>A plainer player than the <see cref="SoundManager"/>: a few one-shots, and a loop for a pour.</summary>
public sealed class AudioManager : Component
{
    static readonly RunLocal<AudioManager?> Current = new();

    public required SoundSource AudioSource, MusicSource;

    public required SoundClip pourBall_1, pourBall_2, pourBall_3, pourBall_4;
    public required SoundClip win, Firework1, Click, filled;
    public float volume_pour = 1, volume_win = 1, volume_filled = 1, volume_firework = 1, volume_click = 1;

    public static AudioManager Instance => Current.Value!;

    public void StartPouringMusic()
    {
        // A loop that is already running is left alone, so repeated calls don't restart it.
        if (GameSetting.Instance.Sound && !MusicSource.IsPlaying)
        {
            MusicSource.Play();
        }
    }

    public void StopPouringMusic() => MusicSource.Stop();

    /// <summary>
    /// Counts other than 1 to 4 give no clip, and Play then stays silent.
    /// </summary>
    public void PlaySoundPouring(int canPour) =>
        Play(canPour switch { 1 => pourBall_1, 2 => pourBall_2, 3 => pourBall_3, 4 => pourBall_4, _ => null }, volume_pour);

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
