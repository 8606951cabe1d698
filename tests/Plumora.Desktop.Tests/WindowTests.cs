/*
 * Runs the game in a process of its own, mostly on a virtual X display driven by xdotool, and
 * judges it by the lines it prints, the pixels on the screen and the sound it writes to a file. A
 * windowed test starts the display, then the game, and reads "started" before it sends input.
 * Expected pictures come from Card, which renders the test card headlessly. Pixels and sound
 * arrive in their own time, so Patience.Until repeats those checks, while printed lines are read
 * strictly in order.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using Plumora.Desktop.Storage;
using Plumora.Desktop.Tests.Support;
using Plumora.Driver;

namespace Plumora.Desktop.Tests;

/// <summary>The real window, in a process of its own.</summary>
public sealed class WindowTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so no test finds another's settings, log or
    /// recording here.
    /// </summary>
    readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [LinuxFact]
    public async Task InstantClicksAllArriveAndThePictureIsRightBeforeAndAfterAResize()
    {
        await using var display = await VirtualDisplay.Start();
        using var game = Child.Part(["window", data.Path], display.Variable);
        Assert.Equal("started", await game.ReadLine());
        // With the window at 0, 0, places in the window are also places on the screen, which the
        // clicks and the screenshot both rely on.
        Assert.Contains("506x900", await display.Do("windowmove %1 0 0 getwindowgeometry %1"));
        await ClickEveryButton(left: 0, height: 900);

        await display.Do("windowsize --sync %1 1000 640");
        // At 640 high the stage is 360 wide, so a window 1000 wide leaves 320 on either side.
        await ClickEveryButton(left: 320, height: 640);
        var screen = display.Look();
        // The first point lies in the strip left of the stage, the second on the stage. The strip
        // must be neither black nor more than half as bright.
        Assert.InRange(screen(160, 320).Length(), 20, screen(500, 200).Length() / 2);

        async Task ClickEveryButton(int left, int height)
        {
            var expected = Card(height);
            // At 506 by 900 this lets about 910 of the 455,400 pixels differ.
            await Patience.Until(() => ShareOfDifferingPixels(expected, display.Look(), left) < 0.002);

            var buttons = Enumerable.Range(0, TestCard.Buttons).ToList();
            // One xdotool call sends all the clicks, with no pause between press and release.
            // Places are on a stage 1920 high: at height 640, a place of 540, 960 becomes 180,
            // 320, and left then moves it to 500, 320.
            await display.Do(string.Join(' ', buttons
                .Select(button => TestCard.PlaceOf(button) * height / 1920)
                .Select(pixel => $"mousemove {left + (int)pixel.X} {(int)pixel.Y} mousedown 1 mouseup 1")));
            foreach (var button in buttons)
            {
                Assert.Equal($"Button {button}", await game.ReadLine());
            }

            // By now all that stands still comes from the backcloth.
            await Task.Delay(1000);
            await Patience.Until(() => ShareOfDifferingPixels(expected, display.Look(), left) < 0.002);
        }
    }

    /// <summary>A tall window keeps the banner on its bottom edge, and fills the room above as softly as a wide one's sides.</summary>
    [LinuxFact]
    public async Task ATallWindowShowsTheStageAtItsFootUnderAGlowAsQuietAsTheSidesOfAWideOne()
    {
        await using var display = await VirtualDisplay.Start();
        using var game = Child.Part(["window", data.Path], display.Variable);
        Assert.Equal("started", await game.ReadLine());

        await display.Do("windowmove %1 0 0 windowsize --sync %1 1000 640");
        var wide = Card(640);
        await Patience.Until(() => ShareOfDifferingPixels(wide, display.Look(), 320) < 0.002);
        var sides = Busyness(display.Look(), new(0, 0, 320, 640));

        await display.Do("windowsize --sync %1 420 1000");
        // A stage 420 wide is about 747 high, which leaves 1000 - 747 = 253 rows above it.
        var tall = Card(747);
        await Patience.Until(() => ShareOfDifferingPixels(tall, display.Look(), 0, top: 1000 - 747) < 0.002);
        var above = Busyness(display.Look(), new(0, 0, 420, 1000 - 747));

        // Busyness is an average per pixel, so areas of different sizes can be compared. It cannot
        // be negative, so only the upper bound counts.
        Assert.InRange(above, 0, sides);
    }

    [LinuxFact]
    public async Task UnderAWindowManagerAnInstantClickArrivesOnce()
    {
        await using var display = await VirtualDisplay.Start();
        using var manager = await display.Manage();
        using var game = Child.Part(["window", data.Path], display.Variable);
        Assert.Equal("started", await game.ReadLine());
        await display.Do("windowactivate --sync %1 sleep 0.5");

        for (var button = 0; button < TestCard.Buttons; button++)
        {
            // Places are relative to the window, so it does not matter where the window manager
            // puts it. Each line is read before the next click, so a click that arrived twice
            // would show up where the next button is awaited.
            var pixel = TestCard.PlaceOf(button) * 900 / 1920;
            await display.Do($"mousemove --window %1 {(int)pixel.X} {(int)pixel.Y} click 1");
            Assert.Equal($"Button {button}", await game.ReadLine());
        }
    }

    [LinuxFact]
    public async Task OutOfFocusTheGameStandsStillAndSilentAndItsFirstFrameBackIsShort()
    {
        await using var display = await VirtualDisplay.Start();
        using var manager = await display.Manage();
        var sound = new FileInfo(data["heard.raw"]);
        using var game = Child.Part(["still", data.Path], [display.Variable, .. Recording(sound)]);
        Assert.Equal("started", await game.ReadLine());
        // With no commands, xdotool prints the id of the window it finds. It is taken before the
        // rival opens, as a search by name could then find either window.
        var window = (await display.Do("")).Trim();
        await display.Do($"windowactivate --sync {window} sleep 0.5");
        await Patience.Until(() => Loudest(sound, from: 0) > 0.05);

        // The rival needs a folder of its own, because a second game on the same one refuses to
        // start. It is not recorded, so the file holds only the first game's sound.
        using var other = new TempFolder();
        using var rival = Child.Part(["window", other.Path], display.Variable);
        Assert.Equal("started", await rival.ReadLine());
        var left = await game.ReadLine();
        Assert.StartsWith("focus False", left);
        // Sound already on its way gets half a second to run out before the silence is measured.
        await Task.Delay(500);
        var heard = sound.Length;
        await Task.Delay(1500);
        Assert.InRange(Loudest(sound, from: heard), 0, 0.001);

        await display.Do($"windowactivate --sync {window}");
        // Apart from the focus itself, the line must be the same as when the game lost it, which
        // shows that nothing moved on meanwhile.
        Assert.Equal(left.Replace("False", "True", StringComparison.Ordinal), await game.ReadLine());
        Assert.InRange(int.Parse((await game.ReadLine()).Split(' ')[1], CultureInfo.InvariantCulture), 0, 100);
        heard = sound.Length;
        await Patience.Until(() => Loudest(sound, from: heard) > 0.05);
    }

    [LinuxFact]
    public async Task WithNoWindowManagerTheWindowNeverHasTheFocusAndTheGameGoesOn()
    {
        await using var display = await VirtualDisplay.Start();
        var sound = new FileInfo(data["heard.raw"]);
        using var game = Child.Part(["still", data.Path], [display.Variable, .. Recording(sound)]);
        Assert.Equal("started", await game.ReadLine());
        // Activating a window takes a window manager, so this sets the input focus directly.
        await display.Do("mousemove --window %1 100 100 click 1 windowfocus --sync %1");

        await Task.Delay(1000);
        var heard = sound.Length;
        await Patience.Until(() => Loudest(sound, from: heard) > 0.05);
    }

    [LinuxFact]
    public async Task AGameStartsWithoutSoundOrSettingsKeepsASecondOutAndSavesAsItCloses()
    {
        await File.WriteAllTextAsync(data["settings.json"], "{ oops");
        await using var display = await VirtualDisplay.Start();
        using var game = Child.Part(["window", data.Path], display.Variable);
        Assert.Equal("started", await game.ReadLine());

        using var second = Child.Game(["--data", data.Path], display.Variable);
        Assert.Equal((1, "", $"Plumora is already running on {data.Path}.\n"), await second.Finish());

        Assert.Equal(0, await game.Terminate());
        // The store is read after the game has ended, and any message from it fails the test, so
        // the broken settings must have been replaced by ones that parse.
        using var store = new PreferenceStore(data.Path, entry => Assert.Fail(entry.Message));
        Assert.Equal(1, store.Load()["paused"]);
        // The (?s) lets the dot match line breaks, so the two complaints may be on different
        // lines, but in this order.
        Assert.Matches("(?s)settings.json does not parse.*no sound device", await File.ReadAllTextAsync(data["game.log"]));
    }

    [LinuxFact]
    public async Task NoDisplayGivesOneLineOfAdvice()
    {
        using var game = Child.Game(["--data", data.Path]);
        var (code, _, errors) = await game.Finish();
        Assert.Equal(1, code);
        // Trimming drops the final line break, which would otherwise count as a second, empty
        // line.
        Assert.Contains("xvfb-run", Assert.Single(errors.Trim().Split('\n')));
    }

    [Fact]
    public async Task AnUnknownArgumentGivesTheUsage()
    {
        using var game = Child.Game(["--fullscreen"]);
        var (code, output, errors) = await game.Finish();
        Assert.NotEqual(0, code);
        Assert.Contains("--fullscreen", errors);
        Assert.Contains("--data <DIR>", output);
    }

    /// <summary>
    /// SDL's disk driver writes the samples to a file instead of playing them. Loudest depends on
    /// the 16-bit format set here.
    /// </summary>
    static (string, string?)[] Recording(FileInfo file) =>
        [("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", file.FullName), ("SDL_AUDIO_FORMAT", "S16")];

    /// <summary>The loudest sample that has reached the device since the given byte.</summary>
    static double Loudest(FileInfo file, long from)
    {
        using var bytes = new MemoryStream();
        // The game may still be writing, hence the shared access. If it has not made the file yet,
        // an empty one is created and the result is 0.
        using (var stream = new FileStream(file.FullName, FileMode.OpenOrCreate, FileAccess.Read, FileShare.ReadWrite))
        {
            // Clearing the lowest bit keeps the start on a whole sample: 4097 becomes 4096. A
            // start past the end gives no samples.
            stream.Position = Math.Min(from, stream.Length) & ~1L;
            stream.CopyTo(bytes);
        }

        var samples = MemoryMarshal.Cast<byte, short>(bytes.ToArray());
        var loudest = 0;
        foreach (var sample in samples)
        {
            // Widened to int first, because Math.Abs throws on the lowest short, -32768.
            loudest = Math.Max(loudest, Math.Abs((int)sample));
        }

        return (double)loudest / short.MaxValue;
    }

    /// <summary>
    /// Renders the test card without a window, at the scale that makes a stage of 1920 this high;
    /// the width follows.
    /// </summary>
    static Bitmap Card(int height)
    {
        using var game = HeadlessGame.Showing(TestCard.Build);
        return game.Picture(height / 1920f);
    }

    /// <summary>
    /// Lays the expected picture on the screen with its corner at left, top, and gives the share of
    /// pixels, from 0 to 1, whose colour is more than 16 away. Smaller differences between the two
    /// renderers are let pass.
    /// </summary>
    static double ShareOfDifferingPixels(Bitmap expected, Func<int, int, Vector3> screen, int left, int top = 0) =>
        Enumerable.Range(0, expected.Width * expected.Height).Average(i =>
        {
            Vector3 wanted = new(expected.Pixels[4 * i], expected.Pixels[4 * i + 1], expected.Pixels[4 * i + 2]);
            return Vector3.Distance(wanted, screen(left + i % expected.Width, top + i / expected.Width)) > 16 ? 1.0 : 0.0;
        });

    /// <summary>How much each pixel of the area differs from its neighbours to the right and below, on the average.</summary>
    static double Busyness(Func<int, int, Vector3> screen, Rect area) =>
        Enumerable.Range((int)area.Min.Y, (int)area.Size.Y - 1).Average(y => Enumerable.Range((int)area.Min.X, (int)area.Size.X - 1)
            .Average(x => Vector3.Distance(screen(x, y), screen(x + 1, y)) + Vector3.Distance(screen(x, y), screen(x, y + 1))));
}
