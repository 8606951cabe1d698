namespace Plumora.Game.Screens;

/// <summary>Plays every sound by its id: one source for each, and a few spare ones so that a sound can overlap itself.</summary>
public sealed partial class SoundManager : Component
{
    const int SpareSources = 10;

    static readonly RunLocal<SoundManager?> Current = new();

    readonly Dictionary<TypeAudio, SoundSource> audioDict = [];
    readonly Queue<SoundSource> listFxSourcesFree = [];
    readonly Dictionary<TypeAudio, long> lastStartFrames = [];

    public required AudioTableData audioData;

    public static SoundManager Instance => Current.Value!;

    static bool IsSoundOn => Prefs.GetBool("CurrentSound", fallback: true);

    /// <summary>The sound of a button.</summary>
    public static void Click() => Instance.PlaySound(TypeAudio.Eff_ButtonClick);

    public void PlaySound(TypeAudio type)
    {
        if (!IsSoundOn || SourceOf(type) is not { } source)
        {
            return;
        }

        if (IsBGMusic(type))
        {
            FadeInMusic(source);
            return;
        }

        // Copies that start in the same frame, one for each branch of a new board, would only add up until they distort.
        if (!source.IsPlaying)
        {
            source.Play();
        }
        else if (lastStartFrames.GetValueOrDefault(type) != Time.Frame)
        {
            PlayBeside(source);
        }

        lastStartFrames[type] = Time.Frame;
    }

    public void StopSound(TypeAudio type)
    {
        if (IsSoundOn)
        {
            SourceOf(type)?.Stop();
        }
    }

    public bool IsPlaying(TypeAudio type) => SourceOf(type) is { IsPlaying: true };

    protected override void Awake()
    {
        if (Current.Value is { IsDestroyed: false })
        {
            Node.Destroy();
            return;
        }

        Current.Value = this;
        Node.KeepAcrossScenes();
        AddComponentAudioSources();
    }

    void AddComponentAudioSources()
    {
        foreach (var (type, clip, loop, volume) in audioData.listInputAudio)
        {
            audioDict[type] = Node.Add(new SoundSource { Clip = clip, Loop = loop, Volume = IsBGMusic(type) ? 0 : volume });
            if (IsBGMusic(type))
            {
                startMusicVolumn = volume;
            }
        }

        while (listFxSourcesFree.Count < SpareSources)
        {
            listFxSourcesFree.Enqueue(Node.Add<SoundSource>());
        }
    }

    // With no spare source left the sound is dropped: nobody misses it in that much noise.
    void PlayBeside(SoundSource busy)
    {
        if (listFxSourcesFree.TryDequeue(out var spare))
        {
            (spare.Clip, spare.Volume) = (busy.Clip, busy.Volume);
            spare.Play();
            After.Game(busy.Clip!.Length, () => listFxSourcesFree.Enqueue(spare));
        }
    }

    SoundSource? SourceOf(TypeAudio type)
    {
        if (!audioDict.TryGetValue(type, out var source))
        {
            Log.Warning($"The audio table has no entry for {type}.");
        }

        return source;
    }
}
