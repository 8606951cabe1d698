using Plumora.Desktop.Windowing;
using SDL;
using static SDL.SDL3;

namespace Plumora.Desktop.Audio;

/// <summary>One playing of a clip. The game only leaves its wishes here; the speaker's thread carries them out.</summary>
sealed unsafe class Voice(SoundClip clip, bool loop, Action changed) : IVoice, IDisposable
{
    const float SecondsAhead = 0.5f;

    volatile float volume;
    volatile float pitch;
    volatile bool paused;
    volatile bool stopped;
    SDL_AudioStream* stream;
    short[]? readBack;
    int position;
    bool drained;

    public SoundClip Clip { get; } = clip;

    /// <summary>Whether the last feeding found more of the clip to decode.</summary>
    public bool IsDecoding { get; private set; }

    public void Adjust(float volume, float pitch, bool paused)
    {
        if ((volume, pitch, paused) != (this.volume, this.pitch, this.paused))
        {
            (this.volume, this.pitch, this.paused) = (volume, pitch, paused);
            changed();
        }
    }

    public void Stop()
    {
        stopped = true;
        changed();
    }

    /// <summary>Keeps the stream supplied and set as wished.</summary>
    /// <param name="headroom">The share of its volume at which the device sums it with the others.</param>
    /// <returns>False when there is no more to hear.</returns>
    public bool Feed(Recording recording, SDL_AudioDeviceID device, float headroom)
    {
        if (stopped)
        {
            return false;
        }

        if (stream is null)
        {
            var format = new SDL_AudioSpec { format = SDL_AUDIO_S16, channels = recording.Channels, freq = recording.Rate };
            stream = SdlException.Check(SDL_CreateAudioStream(&format, &format));
        }

        SDL_SetAudioStreamGain(stream, Math.Max(volume, 0) * headroom);
        SDL_SetAudioStreamFrequencyRatio(stream, Math.Clamp(pitch, 0.1f, 4));
        TopUp(recording);
        if (paused)
        {
            SDL_UnbindAudioStream(stream);
        }
        else if (SDL_GetAudioStreamDevice(stream) == 0)
        {
            SDL_BindAudioStream(device, stream);
        }

        return !drained || SDL_GetAudioStreamAvailable(stream) > 0;
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);

    void TopUp(Recording recording)
    {
        // Decoding runs ahead of playing, so that music soon costs nothing more.
        IsDecoding = recording.DecodeMore();
        var ahead = (int)(SecondsAhead * recording.Rate) * recording.Channels;
        while (!drained && SDL_GetAudioStreamQueued(stream) < ahead * sizeof(short))
        {
            if (position < recording.Ready)
            {
                var piece = recording.From(position, ref readBack);
                piece = piece[..Math.Min(ahead, piece.Length)];
                position += piece.Length;
                fixed (short* samples = piece)
                {
                    drained = !SDL_PutAudioStreamData(stream, (nint)samples, piece.Length * sizeof(short));
                }
            }
            else if (recording.DecodeMore())
            {
                continue;
            }
            else if (loop && position > 0)
            {
                position = 0;
            }
            else
            {
                SDL_FlushAudioStream(stream);
                drained = true;
            }
        }
    }
}
