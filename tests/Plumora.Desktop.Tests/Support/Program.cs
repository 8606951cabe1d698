using System.Globalization;
using Plumora.Desktop.Audio;
using Plumora.Desktop.Storage;

namespace Plumora.Desktop.Tests.Support;

/// <summary>The parts that tests need in a process of their own, to be clicked, listened to or killed.</summary>
static class Program
{
    public const int Keys = 30;

    static int Main(string[] args) => args switch
    {
        ["window", var folder] => Launcher.Launch(folder, () => TestCard.Build().KeepAcrossScenes().Add<Witness>()),
        ["still", var folder] => Launcher.Launch(folder, () =>
        {
            App.RunInBackground = false;
            TestCard.Build().KeepAcrossScenes().Add<FocusWitness>();
        }),
        ["write", var folder] => WriteForever(folder),
        ["tiles"] => Tiles.WaitForTheLevelWanted(),
        ["sound", var clip, var volume] => Play(SoundClip.Load(clip), float.Parse(volume, CultureInfo.InvariantCulture)),
        _ => 2,
    };

    /// <summary>Each frame puts its number into every key, with enough text to span many pages.</summary>
    static int WriteForever(string folder)
    {
        using var store = new PreferenceStore(folder, entry => Console.Error.WriteLine(entry.Message));
        Console.WriteLine("writing");
        for (var frame = (int)store.Load().GetValueOrDefault("frame", 0) + 1; ; frame++)
        {
            var changes = Enumerable.Range(0, Keys).ToDictionary(key => $"key {key}", object? (_) => $"{frame}".PadRight(2000));
            changes["frame"] = frame;
            store.Commit(changes);
        }
    }

    /// <summary>Loops the clip until a line is typed.</summary>
    static int Play(SoundClip clip, float volume)
    {
        using var speaker = new Speaker(entry => Console.Error.WriteLine(entry.Message));
        speaker.Play(clip, volume, pitch: 1, loop: true);
        Console.ReadLine();
        return 0;
    }

    /// <summary>Sings without end, and prints when the focus comes and goes and how long the first frame back took.</summary>
    sealed class FocusWitness : Component
    {
        bool isBack;

        protected override void Start()
        {
            var song = Content.Names("sound", ".ogg").Select(SoundClip.Load).Where(clip => clip.Length > 1).MinBy(clip => clip.Length);
            Node.Add(new SoundSource { Clip = song, Loop = true }).Play();
            Console.WriteLine("started");
        }

        protected override void OnFocus(bool focused)
        {
            Console.WriteLine($"focus {focused} at frame {Time.Frame}");
            isBack = focused;
        }

        protected override void Update()
        {
            if (isBack)
            {
                isBack = false;
                Console.WriteLine($"back {Time.RealDelta * 1000:0} ms");
            }
        }
    }

    /// <summary>Prints what reaches the run.</summary>
    sealed class Witness : Component
    {
        protected override void Start()
        {
            Node.GetAllInChildren<Button>().ForEach(button => button.Clicked += () => Console.WriteLine(button.Node.Name));
            Console.WriteLine("started");
        }

        protected override void OnPause(bool paused) => Prefs.SetBool("paused", paused);
    }
}
