/*
 * Runs ParticleExporter once to its end and once against a folder that cannot be created. The
 * first test reads the PNG files back and checks their pixels; both check that the game's clock
 * returns to normal afterwards.
 */
using Plumora.Driver;
using Plumora.Game.DevTools;
using SkiaSharp;

namespace Plumora.Game.Tests.DevTools;

public class ParticleExporterTests
{
    [Fact]
    public void FramesAreWrittenAtAFixedRateWithTheirTrueAlphaAndThenTheExporterIsGone()
    {
        var machine = new Machine { StageSize = new(90, 160) };
        using var game = HeadlessGame.Showing(() => Scene(machine.DataFolder), machine);
        var start = Time.Game;

        // The exporter removes itself when it is done, so its absence is the signal that the files
        // are complete.
        game.WaitUntil(() => Director.Find<ParticleExporter>() is null);

        var files = Directory.GetFiles(Path.Combine(machine.DataFolder, "Sparks")).Order().ToList();
        Assert.Equal(["0001.png", "0002.png", "0003.png"], files.Select(Path.GetFileName));
        using var codec = SKCodec.Create(files[2]);
        // Asking for unpremultiplied alpha keeps Skia from multiplying the colours while decoding,
        // so the pixels compare as the file holds them.
        using var frame = SKBitmap.Decode(codec, codec.Info.WithAlphaType(SKAlphaType.Unpremul));
        // The stage's centre is at x 45, so the squares at -20 and 20 cover x 25 and 65. Red at
        // alpha 0.4 gives 102 in both red and alpha. The corner is transparent although the scene
        // is green there, because only the subject is exported.
        Assert.Equal(
            [new(0, 0, 0, 0), new(0, 0, 255, 255), new SKColor(102, 0, 0, 102)],
            [frame.GetPixel(5, 5), frame.GetPixel(25, 80), frame.GetPixel(65, 80)]);
        // Three frames at 25 a second take 0.12 seconds of game time, however long the writing
        // lasts.
        Assert.Equal(3 / 25.0, Time.Game - start, precision: 4);
        Assert.Equal((0, 1), (Time.CaptureRate, Time.Scale));
    }

    [Fact]
    public void AFolderThatCannotBeWrittenEndsTheExportAndLetsTimeGoOn()
    {
        using var game = Tester.Start();
        // A plain file with the folder's name makes it impossible to create the folder.
        File.WriteAllText(Path.Combine(game.Machine.DataFolder, "PNG_Animations"), "in the way");
        game.Use("Particles");

        game.Tap("Puff");
        game.Step(2);

        Assert.Contains(game.Logs, entry => entry.Level == LogLevel.Error && entry.Message.Contains("0001.png"));
        Assert.False(game.Shows("frames"));
        Assert.Equal((0, 1), (Time.CaptureRate, Time.Scale));
    }

    /// <summary>
    /// Arguments are evaluated in order, so the effect's node must come before the exporter that
    /// takes it as its subject.
    /// </summary>
    static Node Scene(string folder) => Node.Canvas("Canvas", 0,
        Square(Color.Green).Stretched(),
        new Node("Effect", Square(Color.Blue).At(-20, 0), Square(Color.Red.WithAlpha(0.4f)).At(20, 0)).As(out var effect),
        new Node("Sparks").With(new ParticleExporter { folder = folder, frameCount = 3, subject = effect }));

    static Node Square(Color color) => new Node("Square").Sized(20, 20).With(new Image(Sprite.Solid) { Color = color });
}
