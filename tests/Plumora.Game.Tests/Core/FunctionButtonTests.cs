/*
 * Taps the buttons around the board at awkward moments and checks that the board is neither lost
 * nor changed twice. Most tests pour first, because a moved bird shows whether the same board came
 * back or a new one was dealt. Waits between taps matter here: they decide whether a button is
 * pressed during a flight, a screen change or at rest.
 */
using System.Text.Json.Nodes;
using Plumora.Driver;
using Plumora.Game.Core;
using Plumora.Game.Screens;

namespace Plumora.Game.Tests.Core;

public class FunctionButtonTests
{
    [Fact]
    public void ADoubleTapOnUndoTakesBackOneMove()
    {
        // The second tap comes 0.9 seconds after the first and must be ignored: the 1 returns to
        // branch 1, while the 2 from the first pour stays on branch 2.
        using var game = Play.Board("1212", "2121", "", "");
        game.Pour(0, 2);
        game.Pour(1, 3);

        game.Tap("Undo");
        game.Wait(0.9f);
        game.Tap("Undo");
        game.Settle();

        Assert.Equal(["121", "2121", "2", ""], game.Branches);
    }

    [Fact]
    public void NothingOpensOrRestartsWhileBirdsFly()
    {
        using var game = Play.Board("1212", "2121", "");
        // StartPour leaves the bird in the air, so all three taps fall within its flight. Had
        // Retry worked, branch 0 would read 1212 again.
        game.StartPour(0, 2);

        game.Tap("Hud/Settings");
        game.Tap("Hud/Shop");
        game.Tap("Hud/Retry");
        game.Wait(3);

        Assert.Equal(EScreenName.Ingame, game.Board.EScreen);
        Assert.Equal(["121", "2121", "2"], game.Branches);
    }

    [Fact]
    public void TheHomeScreenOpensTheSettingsAndLeadsBackToTheSameBoard()
    {
        using var game = Play.Board("1212", "2121", "");
        game.Pour(0, 2);

        game.Tap("Hud/Home");
        game.TapWhenReady("Home settings");
        game.TapWhenReady("Settings popup/Close");
        game.Wait(1);
        // Closing the settings must lead back to the home screen they were opened from, not to the
        // board.
        Assert.Equal(EScreenName.Home, game.Board.EScreen);

        game.Tap("Home screen/Play");
        game.WaitForBoard();
        Assert.Equal(["121", "2121", "2"], game.Branches);
        Assert.True(game.CanTap("Undo") && game.CanTap("Hud/Home") && !game.Sees("Coin board"));
    }

    [Fact]
    public void TheShopOpenedRightAfterPlayLeadsBackToTheBoard()
    {
        using var game = Play.Board("1212", "2121", "");
        game.Tap("Hud/Home");
        game.WaitUntil(() => game.CanTap("Home screen/Play"));

        // Pressing through the input directly, with no waiting between the two taps, puts the one
        // on Shop right behind the one on Play.
        game.Run.Input.Press(game.PointOf(game.Find("Home screen/Play")));
        game.Run.Input.Release(game.PointOf(game.Find("Home screen/Play")));
        game.Run.Input.Press(game.PointOf(game.Find("Hud/Shop")));
        game.Run.Input.Release(game.PointOf(game.Find("Hud/Shop")));
        game.Wait(3);
        game.Tap("Shop popup/Close");

        Assert.Equal(EScreenName.Ingame, game.Board.EScreen);
    }

    [Fact]
    public void HomeWaitsForALevelThatIsStillToCome()
    {
        // The interstitial is set to fail, so Retry has to get past an ad that never shows.
        var machine = new Machine { Settings = { ["ads"] = new JsonObject { ["failToShow"] = new JsonArray("interstitial") } } };
        using var game = new Play { AtLevel = 21, Machine = machine }.On("1212", "2121", "");
        game.Wait(200);
        game.Tap("Hud/Retry");
        // From here until the new level is dealt the board is empty. Home is tapped in that gap
        // and must not open its screen, or the level would arrive behind it.
        game.WaitUntil(() => game.Branches.Length == 0);
        game.Minimize(TimeSpan.FromMinutes(1));

        game.TapWhenReady("Hud/Home");
        Assert.Empty(game.Branches);
        game.WaitForBoard();

        Assert.False(game.Sees("Home screen"));
    }

    [Fact]
    public void VibrationIsOffAndSoundIsOnUntilThePlayerSaysOtherwise()
    {
        using var game = Play.Board("1212", "2121", "");
        game.Pour(0, 2);
        Assert.Empty(game.Machine.Device.Vibrations);
        Assert.True(SoundManager.Instance.IsPlaying(TypeAudio.BG_Music));

        game.Tap("Hud/Settings");
        game.TapWhenReady("Settings popup/Vibration");
        game.TapWhenReady("Settings popup/Sound");
        game.Wait(1.2f);
        Assert.False(SoundManager.Instance.IsPlaying(TypeAudio.BG_Music));
        Assert.Contains("Click_Toggle_Vibrate_True", game.AnalyticsEvents());
        Assert.Contains("Click_Toggle_Sound_False", game.AnalyticsEvents());

        game.Restart();
        // Both choices must outlive the restart: the music stays off, and by this tap the device
        // has recorded exactly two buzzes of 20 milliseconds, where the pour at the start caused
        // none.
        game.TapBranch(0);
        Assert.False(SoundManager.Instance.IsPlaying(TypeAudio.BG_Music));
        Assert.Equal([20, 20], game.Machine.Device.Vibrations.Select(buzz => buzz.TotalMilliseconds));
    }
}
