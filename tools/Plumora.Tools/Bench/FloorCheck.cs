using Plumora.Desktop;
using Plumora.Desktop.Rendering;
using Plumora.Desktop.Windowing;

namespace Plumora.Tools.Bench;

/// <summary>Whether the floor draws the pictures that the game's renderer drew.</summary>
static class FloorCheck
{
    const int SampleFrames = 40;

    /// <summary>Ends a recording, and plays it again whole to see that the floor draws the pictures that the game drew.</summary>
    public static void Check(Recorder recorder, Pairing? pairing, Window window, string reel)
    {
        Tape.Current = null;
        recorder.Dispose();
        pairing?.Save();
        using var floor = new Floor(window, reel);
        var (frames, worst) = floor.Check();
        var name = Path.GetFileNameWithoutExtension(reel);
        Trials.Print($"floor_checked.{name}", frames);
        Trials.Print($"floor_worst.{name}", worst);
    }

    /// <summary>
    /// A few frames of the game's pictures through its renderer, each kept and checked: a background, a bird that flies
    /// over one at rest, a glow added over them, and a shade that grows over it all.
    /// </summary>
    public static void Sample(string folder)
    {
        var reel = Path.Combine(folder, "sample.reel");
        using var recorder = new Recorder(reel, framesApart: 1);
        Tape.Current = recorder;
        using var desktop = new DesktopHost(folder);
        desktop.Open();
        var (display, stage, list) = (desktop.Host.Display!, new Vector2(1080, 1920), new DrawList());
        var (background, glow) = (Sprite.Load("backgrounds/meadow"), Sprite.Solid);
        var bird = new Pose(Shots.BirdShots.Species[0].Skins.First(skin => skin.Name == "1"));
        for (var frame = 0; frame < SampleFrames; frame++)
        {
            list.Begin(stage, Color.White);
            var painter = new Painter(list, Matrix3x2.Identity, Color.White, new Rect(Vector2.Zero, stage), Blend.Normal);
            painter.Draw(background, new Rect(Vector2.Zero, stage), Rect.Unit);
            bird.Draw(painter.Transformed(Matrix3x2.CreateScale(2, -2) * Matrix3x2.CreateTranslation(300, 900)));
            bird.Draw(painter.Transformed(Matrix3x2.CreateScale(2, -2) * Matrix3x2.CreateTranslation(200 + 12 * frame, 1000)));
            new Painter(list, Matrix3x2.Identity, new Color(1, 0.8f, 0.3f, 0.5f), new Rect(Vector2.Zero, stage), Blend.Additive)
                .Draw(glow, new Rect(new(100, 700), new(900, 1200)), Rect.Unit);
            painter.Tinted(Color.Black.WithAlpha(frame / (float)SampleFrames)).Draw(glow, new Rect(new(0, 1400), stage), Rect.Unit);
            display.Present(list);
        }

        Check(recorder, null, desktop.Window, reel);
    }
}
