/*
 * Runs HeadlessGame against a menu with one button, to check blocked taps, a throwing callback,
 * and what the store keeps after a relaunch or a kill.
 */
using Plumora.Driver;

namespace Plumora.Desktop.Tests;

/// <summary>Every other test trusts the driver to fail where a player would be stuck.</summary>
public class DriverTests
{
    /// <summary>
    /// Maps a part of the expected message to the change that should cause it. The keys feed the
    /// theory below, so a new entry is a new test case.
    /// </summary>
    static readonly Dictionary<string, Action<Node>> Obstacles = new()
    {
        ["Go is covered by Scene/Menu/Veil"] = go => go.Parent!.AddChild(new Node("Veil").Stretched().With(new PointerTarget())),
        ["Go is disabled"] = go => go.Get<Button>()!.Interactable = false,
        ["Go is switched off with Scene/Menu"] = go => go.Parent!.Active = false,
        ["Go is faded out"] = go => go.Parent!.Alpha = 0,
        ["Go is scaled to nothing"] = go => go.Scaled(0),
        ["Go is out of view"] = go => go.At(2000, 0),
        ["Go lets the pointer through"] = go => go.TakesPointer = false,
        ["\"Menu/Go\" is nowhere"] = go => go.Destroy(),
        ["could be any of"] = go => go.Parent!.AddChild(new Node("Go").Sized(99, 99).With(new Button())),
    };

    public static TheoryData<string> Complaints => [.. Obstacles.Keys];

    [Theory]
    [MemberData(nameof(Complaints))]
    public void ATapThatAPlayerCouldNotMakeFailsAndSaysWhy(string complaint)
    {
        var taps = 0;
        using var game = HeadlessGame.Showing(() => Menu(() => taps++));
        // Both taps must work before the obstacle is added, which ties the later failure to the
        // obstacle. The count staying at 2 shows that the refused tap did not reach the callback.
        game.Tap("Menu/Go");
        game.TapText("Play");
        Obstacles[complaint](game.Find("Go"));

        Assert.Contains(complaint, Assert.Throws<DriverException>(() => game.Tap("Menu/Go")).Message);
        Assert.Equal(2, taps);
    }

    [Fact]
    public void AnExceptionInACallbackFailsTheStep()
    {
        using var game = HeadlessGame.Showing(() => Menu(() => throw new FormatException()));
        Assert.IsType<FormatException>(Assert.Throws<DriverException>(() => game.Tap("Go")).InnerException);
    }

    [Fact]
    public void ClosingKeepsTheLastChangesAndAKillDoesNot()
    {
        using var game = HeadlessGame.Showing(() => Menu(() => { }));
        Prefs.SetInt("coins", 1);
        game.Relaunch();
        // Reads the stored 1 and writes 2, which the kill must lose, leaving 1. Had the relaunch
        // lost the first write, this would write 1 and the kill would leave 0.
        Prefs.SetInt("coins", Prefs.GetInt("coins") + 1);
        game.KillAndRelaunch();
        Assert.Equal(1, Prefs.GetInt("coins"));
    }

    /// <summary>
    /// The caption is a child of the button's node, so a tap on its text has to reach the button.
    /// </summary>
    static Node Menu(Action onGo) => Node.Canvas("Menu", 0,
        new Node("Go", new Node("Caption").With(new Label("Play"))).At(200, -500).Sized(300, 120).With(new Button(onGo)));
}
