/*
 * Drives the two on-screen consoles by tapping and dragging as a player would. The event console
 * collects lines itself from the moment it exists, while the log console shows what the shared
 * sink already holds. Lines steps the game before it reads the label, so a test sees the text
 * after its last action.
 */
using Plumora.Driver;

namespace Plumora.Sdk.Tests;

public class ConsoleTests
{
    [Fact]
    public void TheEventConsoleKeepsTheNewest31LinesFromWhenItExists()
    {
        using var game = SdkRig.Boot();
        game.Wait(3);
        // With no console yet, the line goes to the game log along with a complaint, and it does
        // not appear in the console opened later.
        OnScreenDebugLog.Log("too early");
        Assert.Equal((1, 1), (game.Lines("too early"), game.Lines("Please set a Instance")));

        Kernel.kernel!.AddOnScreenDebugLog();
        // The second call must not add another console or disturb the first.
        Kernel.kernel.AddOnScreenDebugLog();
        game.Step();
        game.Tap("Fire a test log");
        Assert.StartsWith("LogEvent: screen_view", Assert.Single(Lines(game)));

        Write(40);
        // Of 40 lines, 31 remain: numbers 10 to 40, newest first.
        Assert.Equal(Enumerable.Range(10, 31).Reverse().Select(number => $"line {number}"), Lines(game));

        game.Tap("Clear");
        game.Tap("Check");
        Assert.Matches("^FireBaseController.FireBaseRemoteReady(True|False)$", Assert.Single(Lines(game)));
    }

    [Fact]
    public void TheLogConsoleShowsAndClearsTheSinkAndLeavesAButtonBehindWhenClosed()
    {
        using var game = SdkRig.Boot();
        UIDebugLog.Log("kept", force: true);
        Kernel.kernel!.AddOnScreenDebugLog2();
        game.Step();
        // This was logged before the console was opened, so the text comes from the sink. Clear
        // later empties that sink, not just the view.
        Assert.Contains("kept", Lines(game));

        game.Tap("Gui/Close");
        game.Step();
        Assert.False(game.Sees("Lines"));
        game.Tap("Show");
        game.Step();
        game.Tap("Clear");
        Assert.Empty(UIDebugLog.GetLogs());
    }

    [Fact]
    public void TheTextIsResizedRecolouredAndDragged()
    {
        using var game = HeadlessGame.Showing(() => new Node("Console").With(new OnScreenDebugLog { IsShow = true }));
        Write(31);
        game.Step();
        // The button height is kept to show that a larger font changes only the text.
        var (text, buttonHeight) = (game.Find("Lines").GetInChildren<Label>()!, game.Find("Color").Size.Y);

        game.Tap("Size +");
        game.Tap("Color");
        Assert.Equal((38, Color.Green, buttonHeight), (text.FontSize, text.Color, game.Find("Color").Size.Y));

        var before = text.Node.Offset.Y;
        // A drag of -300 raises the offset. The margin of 50 allows for movement lost before the
        // drag takes hold.
        game.Drag("Lines", new Vector2(0, -300));
        Assert.True(text.Node.Offset.Y - before > 250);

        for (var taps = 0; taps < 9; taps++)
        {
            game.Tap("Size -");
            game.Tap("Color");
        }

        Assert.Equal((6, Color.White), (text.FontSize, text.Color));
    }

    [Fact]
    public void AConsoleThatTheSceneHidesStillCollectsAndIsTheOneThatTheKernelOpens()
    {
        using var game = SdkRig.Boot(arrange: tree =>
            tree.With(new Node("Own").With(new OnScreenDebugLog { autoHideOnDevice = true })));
        OnScreenDebugLog.Log("meanwhile");
        Assert.False(game.Sees("Show"));

        // The kernel must open the scene's own hidden console, which already holds the line,
        // instead of creating an empty one.
        Kernel.kernel!.AddOnScreenDebugLog();

        Assert.Equal(["meanwhile"], Lines(game));
        Assert.True(game.Sees("Own/Lines"));
    }

    static void Write(int count) => Enumerable.Range(1, count).ToList().ForEach(number => OnScreenDebugLog.Log($"line {number}"));

    static string[] Lines(HeadlessGame game)
    {
        game.Step();
        // Empty entries are dropped, so a cleared console gives an empty array and not one blank
        // line.
        return game.Find("Lines").GetInChildren<Label>()!.Text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }
}
