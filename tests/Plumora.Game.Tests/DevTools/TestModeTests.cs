/*
 * Covers test mode from unlocking it with the access code to what its panel can do: change levels,
 * grant items, copy the user id, open popups and set frame rates. The first test goes through the
 * settings popup by hand; the others begin with Tester.Start and press panel keys with Use, which
 * unfolds the panel when needed. Results are read from the board, the stored values and the
 * visible texts, in several cases after a restart.
 */
using System.Text.Json.Nodes;
using Plumora.Driver;
using Plumora.Game.Core;
using Plumora.Game.MiniGame;

namespace Plumora.Game.Tests.DevTools;

public class TestModeTests
{
    /// <summary>
    /// Capitals do not matter, but a part of the code is not enough, and with no code set nothing
    /// is accepted.
    /// </summary>
    [Theory]
    [InlineData("me@example.org", "Me@Example.ORG", true)]
    [InlineData("me@example.org", "me@example", false)]
    [InlineData(null, "", false)]
    [InlineData("", "", false)]
    public void TenTapsAndTheAccessCodeTurnTestModeOnForGood(string? code, string typed, bool isAccepted)
    {
        // The stored 1 alone does not turn test mode on here, as the check inside the loop shows.
        var machine = new Machine { Store = { ["TestLevel"] = 1 } };
        machine.Settings["developer"] = new JsonObject { ["accessCode"] = code };
        using var game = new Play { Machine = machine }.Start();
        game.Tap("Hud/Settings");
        game.Wait(1);
        for (var taps = 0; taps < 10; taps++)
        {
            // Checked before each tap, so the panel may appear only after the tenth.
            Assert.False(game.Sees("Code panel"));
            game.Tap("Access gate/Title");
            Assert.False(game.Board.TestLevel);
        }

        game.Type(typed);
        game.Press(Key.Enter);

        // A refused code leaves the panel open with its close button, while an accepted one closes
        // it. The restart then shows that the answer lasts.
        Assert.Equal(!isAccepted, game.CanTap("Code panel/Close"));
        game.Restart();
        Assert.Equal(isAccepted, game.CanTap("Test tab"));
    }

    /// <summary>
    /// Typed levels count from 1 and CurrentLevel from 0, so 250 gives 249; 0 and -3 are raised to
    /// the first level. A fraction, or a number too large for an int, leaves the board at 5.
    /// </summary>
    [Theory]
    [InlineData("250", 249)]
    [InlineData("0", 0)]
    [InlineData("-3", 0)]
    [InlineData("2.5", 5)]
    [InlineData("99999999999", 5)]
    public void ATypedLevelStartsOnEnterEvenWhileBirdsAreInTheAir(string typed, int current)
    {
        using var game = Tester.Start();
        game.Use("Level");
        game.Type(typed);
        game.Use("Reset audio");
        // Typing alone must not change the level; only Enter does so later.
        Assert.Equal((5, 1), (game.Board.CurrentLevel, game.Machine.Speaker.Resets));

        // These two cancel each other out but leave birds in flight, so the typed level has to
        // start in the middle of that.
        game.Use("Next");
        game.Use("Previous");
        game.Use("Level");
        game.Press(Key.Enter);
        game.WaitForBoard();

        Assert.Equal(current, game.Board.CurrentLevel);
        // Four birds of each colour show that none was lost or left over from the interrupted
        // boards.
        Assert.All(string.Concat(game.Branches).CountBy(colour => colour), flock => Assert.Equal(4, flock.Value));
    }

    [Fact]
    public void WhatThePanelGrantsIsStored()
    {
        using var game = Tester.Start();
        Prefs.SetInt("IsShowPopupXmas", 1);
        Array.ForEach(["More coins", "50 diamonds", "Fill progress", "Reset event"], game.Use);
        Assert.True(game.Shows("birdCoin = 50,000"));

        game.Restart();

        Assert.Equal((50000, 50), (UserDataController.Instance.UserData.userBirdCoin, Manager.Instance.DiamondAmount));
        // The default of 1 makes the 0 meaningful: if the key were merely missing, this would read
        // 1.
        Assert.Equal((10, 0), (Prefs.GetInt("curentProgress"), Prefs.GetInt("IsShowPopupXmas", 1)));
    }

    [Fact]
    public void TheUserIdIsCopiedHoweverOftenItIsTapped()
    {
        using var game = Tester.Start();
        game.Use("User id");
        game.Use("User info");
        // This tap comes while the label shows the copy note. The clipboard must still receive the
        // id and not the note, and the label must return to the id later.
        game.Use("User info");

        Assert.Equal($"user id = {Sdk.Analytics.AppFlyerController.CustomerUserId}", game.Machine.Device.Clipboard);
        Assert.True(game.Shows("copy to clipboard done!"));
        game.Wait(2);
        Assert.True(game.Shows(game.Machine.Device.Clipboard));
    }

    /// <summary>
    /// After the panel's key come the buttons that lead back to the board, in the order of tapping.
    /// The coin effect needs none and ends by itself.
    /// </summary>
    [Theory]
    [InlineData("More moves", "More-moves popup/Close", "TryAgain")]
    [InlineData("Out of moves", "Out-of-moves popup/Close")]
    [InlineData("Retry or skip", "Retry popup/Close")]
    [InlineData("Prize", "Get-item popup/Collect")]
    [InlineData("Event over", "Xmas over/Continue")]
    [InlineData("Connection", "CarryOn")]
    [InlineData("Waiting birds", "Back")]
    [InlineData("Coin effect")]
    public void EachPopupOpensFromThePanelAndGivesTheBoardBack(string key, params string[] wayOut)
    {
        using var game = Tester.Start();

        game.Use(key);
        game.Wait(0.5f);

        Assert.False(game.CanTap("Test tab"));
        Array.ForEach(wayOut, button => game.TapWhenReady(button));
        // The tab must be free to tap and the screen state must be back in the game, so a popup
        // that closes without resetting the state fails.
        game.WaitUntil(() => game.CanTap("Test tab") && game.Board.EScreen == EScreenName.Ingame);
        game.WaitForBoard();
    }

    [Fact]
    public void TheFrameRatePanelMeasuresAndStepsThroughItsSettings()
    {
        using var game = Tester.Start();
        game.Use("Frame rate");
        game.Wait(2);
        Assert.True(game.Shows("16.7 ms (60 fps)/targetFR=60/vSyncCount=1/refresh-rate=60"));

        // From 60 the first tap gives 120, while on the later round 60 is followed by 90. The
        // vsync count starts at 1 and wraps from 3 to 0.
        Assert.Equal([120, 30, -1, 30, 60, 90, 120], Cycle("fps", 7, () => Stage.TargetFrameRate));
        Assert.Equal([2, 3, 0, 1], Cycle("vsync", 4, () => Stage.VSyncCount));
        Assert.True(game.Shows("fps (120)") && game.Shows("vsync (1)"));

        // Building the array runs the query at once, so each tap is followed by its own reading
        // before the next tap.
        int[] Cycle(string button, int taps, Func<int> read) => [.. Enumerable.Range(0, taps).Select(_ =>
        {
            game.Tap(button);
            return read();
        })];
    }
}
