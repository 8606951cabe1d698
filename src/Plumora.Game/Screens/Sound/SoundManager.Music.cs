/*
 * Handles the background music and the win jingle on the sources that SourceOf finds. PlayBgMusic
 * goes through PlaySound, which sends music types to FadeInMusic; StopBgMusic fades them out and
 * uses isStopMusic to ignore repeated calls. Ramp moves the jingle's volume in steps, so PlayBGWin
 * and StopBGWin take effect only while they are run as routines.
 */
namespace Plumora.Game.Screens;

public sealed partial class SoundManager
{
    const float MusicFadeIn = 2;
    const float JingleStep = 0.2f;

    /// <summary>
    /// Taken from the music entries of the audio table; the tune and the river share it, and the
    /// last entry wins.
    /// </summary>
    float startMusicVolumn;
    bool isStopMusic;

    public static bool IsBGMusic(TypeAudio type) => type is TypeAudio.BG_Music or TypeAudio.BG_Music_River;

    /// <summary>Starts the tune and the river under it from their beginnings.</summary>
    public void PlayBgMusic()
    {
        if (IsSoundOn)
        {
            isStopMusic = false;
            PlaySound(TypeAudio.BG_Music);
            PlaySound(TypeAudio.BG_Music_River);
        }
    }

    public void StopBgMusic(float fadeTime)
    {
        if (isStopMusic)
        {
            return;
        }

        isStopMusic = true;
        if (IsPlaying(TypeAudio.BG_Music))
        {
            FadeOutMusic(TypeAudio.BG_Music_River, fadeTime);
            FadeOutMusic(TypeAudio.BG_Music, fadeTime)?.OnComplete(() => isStopMusic = false);
        }
    }

    public void StopBgMusicImmediately() => StopSound(TypeAudio.BG_Music);

    /// <summary>Plays the win jingle, swelling to half volume.</summary>
    public IEnumerator<Wait> PlayBGWin()
    {
        if (IsSoundOn && SourceOf(TypeAudio.BG_Win) is { } jingle)
        {
            (jingle.Volume, jingle.Loop) = (0.25f, false);
            jingle.Play();
            // Five steps of 0.05 lift 0.25 to 0.5 in about a second of game time.
            yield return Wait.For(Ramp(jingle, steps: 5, change: 0.05f));
        }

        yield return Wait.Frame;
    }

    /// <summary>Lets the win jingle die away.</summary>
    public IEnumerator<Wait> StopBGWin()
    {
        if (IsSoundOn && SourceOf(TypeAudio.BG_Win) is { } jingle)
        {
            // 25 steps of -0.04 take off a full 1, so any starting volume reaches 0. From 0.5 that
            // happens at step 13, and the rest pass in silence.
            yield return Wait.For(Ramp(jingle, steps: 25, change: -0.04f));
            jingle.Stop();
        }

        yield return Wait.Frame;
    }

    static IEnumerator<Wait> Ramp(SoundSource source, int steps, float change)
    {
        for (var step = 0; step < steps; step++)
        {
            source.Volume = Math.Clamp(source.Volume + change, 0, 1);
            yield return Wait.Game(JingleStep);
        }
    }

    void FadeInMusic(SoundSource source)
    {
        // A fade-out still running would pull the volume down again and stop the source at its
        // end.
        source.KillTweens();
        source.Volume = 0;
        source.Play();
        source.FadeTo(startMusicVolumn, MusicFadeIn);
    }

    Tween? FadeOutMusic(TypeAudio type, float seconds)
    {
        var source = SourceOf(type);
        source?.KillTweens();
        return source?.FadeTo(0, seconds).OnComplete(source.Stop);
    }
}
