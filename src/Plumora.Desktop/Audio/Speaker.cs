using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Plumora.Desktop.Audio;

/// <summary>Plays clips from a thread of its own, one SDL stream to each voice. With no device, the game is silent.</summary>
public sealed unsafe class Speaker : ISoundOutput, IDisposable
{
    // The story's long sounds are let go once they have stopped. Effects stay decoded, and so does music, which comes back.
    // What is longer than an effect is kept packed: plain, a few minutes of music would take tens of megabytes.
    const float LongestEffect = 8;
    const float ShortestMusic = 20;

    static readonly TimeSpan FeedInterval = TimeSpan.FromMilliseconds(50);

    readonly ConcurrentQueue<Voice> arrivals = [];
    readonly List<Voice> voices = [];
    readonly Dictionary<SoundClip, Recording> recordings = [];
    readonly AutoResetEvent wake = new(false);
    readonly Action<LogEntry> log;
    readonly Thread thread;
    readonly GCHandle limiter = GCHandle.Alloc(new Limiter());
    volatile bool reopen = true;
    volatile bool paused;
    volatile bool closing;
    SDL_AudioDeviceID device;

    // Where the device cannot take the limiter, each voice plays as loud as it is told.
    float headroom = 1;

    public Speaker(Action<LogEntry> log)
    {
        this.log = log;
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        thread = new Thread(Work) { Name = "Speaker", IsBackground = true };
        thread.Start();
    }

    public IVoice Play(SoundClip clip, float volume, float pitch, bool loop)
    {
        var voice = new Voice(clip, loop, Wake);
        voice.Adjust(volume, pitch, paused: false);
        arrivals.Enqueue(voice);
        Wake();
        return voice;
    }

    public void Reset()
    {
        reopen = true;
        Wake();
    }

    /// <summary>Holds every voice where it is.</summary>
    public void SetPaused(bool paused)
    {
        this.paused = paused;
        Wake();
    }

    public void Dispose()
    {
        closing = true;
        Wake();
        thread.Join();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        limiter.Free();
    }

    void Wake() => wake.Set();

    void Work()
    {
        while (!closing)
        {
            if (reopen)
            {
                OpenDevice();
            }

            _ = paused ? SDL_PauseAudioDevice(device) : SDL_ResumeAudioDevice(device);
            while (arrivals.TryDequeue(out var voice))
            {
                voices.Add(voice);
            }

            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (device == 0 || !Feed(voices[i]))
                {
                    Retire(voices[i]);
                }
            }

            // Decoding makes much garbage, so it is got over with at once and not spread over the play.
            if (paused || !voices.Exists(voice => voice.IsDecoding))
            {
                wake.WaitOne(voices.Count > 0 && !paused ? FeedInterval : Timeout.InfiniteTimeSpan);
            }
        }

        while (voices is [.., var last])
        {
            Retire(last);
        }

        SDL_CloseAudioDevice(device);
    }

    void OpenDevice()
    {
        reopen = false;
        SDL_CloseAudioDevice(device);
        device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
        if (device == 0)
        {
            log(new LogEntry(LogLevel.Warning, $"There is no sound device, so the game is silent: {SDL_GetError()}"));
        }
        else if (SDL_SetAudioPostmixCallback(device, &Limit, GCHandle.ToIntPtr(limiter)))
        {
            headroom = Limiter.Headroom;
        }
        else
        {
            headroom = 1;
            log(new LogEntry(LogLevel.Warning, $"The sound goes out unlimited: {SDL_GetError()}"));
        }
    }

    // SDL's thread calls this with the whole mix, before it is turned into the device's format.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Limit(nint limiter, SDL_AudioSpec* format, float* samples, int bytes) =>
        ((Limiter)GCHandle.FromIntPtr(limiter).Target!).Process(new(samples, bytes / sizeof(float)), format->channels, format->freq);

    bool Feed(Voice voice)
    {
        try
        {
            if (!recordings.TryGetValue(voice.Clip, out var recording))
            {
                recordings.Add(voice.Clip, recording = new Recording(voice.Clip, isSpooled: voice.Clip.Length > LongestEffect));
            }

            return voice.Feed(recording, device, headroom);
        }
        catch (Exception fault)
        {
            log(new LogEntry(LogLevel.Error, $"The sound {voice.Clip.Name} could not be played.", fault));
            return false;
        }
    }

    void Retire(Voice voice)
    {
        voice.Dispose();
        voices.Remove(voice);
        if (voice.Clip.Length is > LongestEffect and < ShortestMusic && !voices.Exists(other => other.Clip == voice.Clip)
            && recordings.Remove(voice.Clip, out var recording))
        {
            recording.Dispose();
        }
    }
}
