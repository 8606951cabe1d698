namespace Plumora.Engine;

/// <summary>The loudspeaker.</summary>
public interface ISoundOutput
{
    IVoice Play(SoundClip clip, float volume, float pitch, bool loop);

    /// <summary>Opens the device anew, as after another program has used it.</summary>
    void Reset();

    /// <summary>Holds every voice where it is, or lets them all go on.</summary>
    void SetPaused(bool paused);
}

/// <summary>One playing of a clip. Once it has ended or been stopped, it ignores what it is told.</summary>
public interface IVoice
{
    void Adjust(float volume, float pitch, bool paused);

    void Stop();
}
