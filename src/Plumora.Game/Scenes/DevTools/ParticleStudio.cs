/*
 * Builds a page with one key for each exportable effect, a stage and a status line. A key calls
 * Export, which clears the stage, puts a new copy of the effect on it and adds a ParticleExporter
 * to record it. The exporter's Ended event then replaces the status with the result.
 */
using Plumora.Game.DevTools;
using static Plumora.Game.Scenes.Workbench;

namespace Plumora.Game.Scenes;

/// <summary>A dark stage on which an effect plays while it is written to the data folder as a flip book.</summary>
static class ParticleStudio
{
    const int BurstFrames = 30;
    const int LoopFrames = 100;

    /// <summary>
    /// Holds builders, not nodes, so each export starts from a fresh effect. Sparkles needs a
    /// lambda because a method with optional parameters does not convert to Func&lt;Node&gt;.
    /// </summary>
    static readonly (string Name, Func<Node> Build, int Frames)[] Programme =
    [
        ("Confetti", Effects.Confetti, LoopFrames),
        ("Fireworks", Effects.Fireworks, LoopFrames),
        ("Snow", Effects.Snow, LoopFrames),
        ("Sparkles", () => Effects.Sparkles(), LoopFrames),
        ("Explosion", Effects.Explosion, BurstFrames),
        ("Ice break", Effects.IceBreak, BurstFrames),
        ("Egg break", Effects.EggBreak, BurstFrames),
        ("Stars", Effects.Stars, BurstFrames),
        ("Puff", Effects.Puff, BurstFrames),
    ];

    public static void Open()
    {
        var stage = new Node("Stage").Stretched();
        var status = Ui.Title(Ui.Plain("Choose an effect to export."), 34).Sized(Width, 150).Its(out Label words);
        var keys = Keys([.. Programme.Select(entry => Key(entry.Name, () => Export(stage, words, entry)))]);
        OpenPage("Particles", Ui.Backdrop(1), stage, Column(status, keys).Docked(Anchor.Bottom, 0, 180));
    }

    /// <summary>Takes the place of any export that is under way.</summary>
    static void Export(Node stage, Label status, (string Name, Func<Node> Build, int Frames) entry)
    {
        // The previous effect and its exporter are both children of the stage, so this ends them
        // together.
        stage.DestroyChildren();
        var effect = stage.AddChild(entry.Build());
        effect.Active = true;
        // Effects that already play are left alone; only an idle one has to be started.
        if (effect.Get<Particles>() is { IsPlaying: false } burst)
        {
            burst.Play();
        }

        var exporter = stage.AddChild(new Node(entry.Name))
            .Add(new ParticleExporter { subject = effect, frameCount = entry.Frames });
        exporter.folder = Path.Combine(App.DataFolder, exporter.folder);
        // A null failure means success.
        exporter.Ended += failure => status.Text = failure ?? $"{entry.Frames} frames are in {exporter.realFolder}";
        status.Text = $"Writing {entry.Frames} frames…";
    }
}
