/*
 * Opens popups through the HUD, the home screen or the popup controller itself, and checks that
 * closing them leaves the right screen behind. Two records of what is open have to agree: the
 * board's EScreen and the controller's showPopup. The backdrop and the coin board are checked with
 * them, because they are shared between popups and can be left wrong when one closes as another
 * opens. The rest covers the store link, the lost connection and the fit of the texts.
 */
using System.Text.Json.Nodes;
using Plumora.Driver;
using Plumora.Game.Core;
using Plumora.Game.Screens;
using Plumora.Sdk;
using static Plumora.Game.Screens.UIPopupController;

namespace Plumora.Game.Tests.Screens;

public class PopupTests
{
    static readonly string[] Start = ["223", "33", "22", "3"];

    /// <summary>
    /// Looked up at each use and not kept, because each test launches a game of its own.
    /// </summary>
    static UIPopupController Popups => Instance;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APopupThatOpensWhileAnotherFadesKeepsItsBackdropAndItsCoins(bool fadesIn)
    {
        using var game = Play.Board(Start);
        game.Tap("Hud/Settings");
        game.Wait(1);

        // There is no wait between these two calls, so the second popup opens while the first is
        // still fading. If the end of that fade cleared the shared backdrop or hid the coin board,
        // the checks a second later would catch it.
        Popups.HideAllPopup();
        Popups.DoShowPopup(ShowPopup.OutOfMove, fadesIn);
        game.Wait(1);

        Assert.Equal(0.8f, Popups.panelPopupImg.Alpha, precision: 3);
        Assert.False(game.CanTap("Hud/Undo"));
        Assert.True(game.Sees("Coin board"));
    }

    [Fact]
    public void EveryPopupOfTheSceneOpensByItsIndex()
    {
        using var game = Play.Board(Start);
        var popups = Director.FindAll<UIPopupBase>(includeInactive: true);

        // Assert.All passes on an empty list, so the list is first shown to hold something.
        Assert.NotEmpty(popups);
        Assert.All(popups, popup => Assert.Same(popup, Popups.GetPopup(popup.Index)));
    }

    /// <summary>
    /// In the row with two Rate taps the first comes before a star is chosen, and must leave the
    /// popup open for the taps that follow. EffectCoin has no taps, so it must go away by itself.
    /// </summary>
    [Theory]
    [InlineData(ShowPopup.Settings, "Close")]
    [InlineData(ShowPopup.Settings, "Privacy", "PolicyRead")]
    [InlineData(ShowPopup.Settings, "RateUs", "Close")]
    [InlineData(ShowPopup.Settings, "RateUs", "Rate", "Star 4", "Rate")]
    [InlineData(ShowPopup.OutOfMove, "Close")]
    [InlineData(ShowPopup.ExtraBooster, "Close")]
    [InlineData(ShowPopup.Retry, "Close")]
    [InlineData(ShowPopup.Retry, "TryAgain")]
    [InlineData(ShowPopup.Retry, "BoosterSkip", "Close")]
    [InlineData(ShowPopup.EffectCoin)]
    public void EveryRoadLeadsBackToTheBoardAndCanBeTakenAgain(ShowPopup popup, params string[] taps)
    {
        using var game = new Play { AtLevel = 8, Boosters = 0 }.On(Start);
        // The second round fails if the first left a state behind that keeps the popup from
        // opening or closing again.
        for (var round = 0; round < 2; round++)
        {
            Popups.DoShowPopup(popup, doFadeIn: true);
            game.Step();
            Array.ForEach(taps, tap => game.TapWhenReady($"Popups/{tap}", within: 2));
            game.ReturnToBoard();

            Assert.Equal(ShowPopup.None, Popups.showPopup);
            Assert.Empty(Director.FindAll<UIPopupBase>());
        }
    }

    [Theory]
    [InlineData(EScreenName.PopupExtraRemoveIce, ShowPopup.ExtraBooster, "Break the ice")]
    [InlineData(EScreenName.PopupOutOfMove, ShowPopup.OutOfMove, "Out of moves")]
    [InlineData(EScreenName.PopupMoreMove, ShowPopup.MoreMove, "Tick, tock!")]
    public void TheCoinBoardLeadsToTheShopAndBackToTheOffer(EScreenName screen, ShowPopup popup, string heading)
    {
        using var game = Play.Board(Start);
        // Showing the popup directly goes past the board, so its screen is set by hand. The shop
        // must later restore both values.
        game.Board.EScreen = screen;
        Popups.DoShowPopup(popup, doFadeIn: true);

        game.Mash("More coins");
        // The offer's heading must be gone while the shop is open, or finding it again below would
        // prove nothing.
        Assert.DoesNotContain(heading, game.VisibleTexts);
        game.TapWhenReady("Shop popup/Close");
        game.Wait(1);

        Assert.Equal((screen, popup), (game.Board.EScreen, Popups.showPopup));
        Assert.Contains(heading, game.VisibleTexts);
        Assert.True(game.Sees("Coin board") && !game.CanTap("Hud/Undo"));
    }

    [Fact]
    public void APopupThatIsOpenAsALevelStartsStaysTheScreenAndKeepsTheRatingAway()
    {
        using var game = new Play { AtLevel = 10 }.On(Start);
        // The result shows that a rating is due at this level, so without the open settings it
        // could claim the screen.
        Assert.True(game.Board.ShowPupupRate());
        game.Tap("Hud/Settings");

        game.Board.NextGame();
        game.Wait(3);

        Assert.Equal((EScreenName.SettingPopup, ShowPopup.Settings), (game.Board.EScreen, Popups.showPopup));
    }

    [Fact]
    public void TheShopClosesOntoTheHomeScreenWithNoBackdropLeft()
    {
        using var game = Play.Board(Start);
        game.Tap("Hud/Home");

        game.TapWhenReady("Home shop");
        game.Mash("Shop popup/Close");
        game.Wait(1);

        Assert.Equal(EScreenName.Home, game.Board.EScreen);
        Assert.True(game.CanTap("Home screen/Play") && game.Sees("Coin board"));
    }

    [Fact]
    public void TheSettingsSwitchTheSoundAndCloseOntoTheHomeScreenThatTheyCameFrom()
    {
        using var game = Play.Board(Start);
        game.Tap("Hud/Home");
        game.TapWhenReady("Home settings");
        game.Wait(0.5f);

        // Sounds are counted before the switch is tapped. The count must stay the same through
        // that tap and the closing one, so the switch has to work at once.
        var heard = game.Sounds.Count;
        game.Tap("Settings popup/Sound");
        game.Tap("Settings popup/Close");
        game.Wait(1);

        Assert.Equal((0, heard, EScreenName.Home), (Prefs.GetInt("CurrentSound", 1), game.Sounds.Count, game.Board.EScreen));
        Assert.True(game.Sees("Coin board"));
    }

    /// <summary>
    /// A bare host gets https in front, while a full http address keeps its scheme. A file address,
    /// an empty host and four stars must open nothing.
    /// </summary>
    [Theory]
    [InlineData(5, "store.example", "https://store.example/store/apps/details?id=plumora")]
    [InlineData(5, "http://localhost:8080", "http://localhost:8080/store/apps/details?id=plumora")]
    [InlineData(5, "file:///etc", null)]
    [InlineData(5, "", null)]
    [InlineData(4, "store.example", null)]
    public void OnlyFiveStarsOpenTheStoreAndOnlyOnTheWeb(int stars, string host, string? link)
    {
        using var game = new Play { Machine = { Settings = { ["store"] = new JsonObject { ["host"] = host } } } }.On(Start);
        Popups.DoShowPopup(ShowPopup.Rating, doFadeIn: true);
        game.Step();

        game.TapWhenReady($"Star {stars}");
        game.Mash("Rating popup/Rate");

        // SingleOrDefault throws on more than one link, so repeated taps that opened the store
        // twice would fail here.
        Assert.Equal(link, game.Machine.Device.OpenedLinks.SingleOrDefault()?.ToString());
        Assert.Equal(stars == 5, game.Board.IsRated);
        Assert.Single(game.AnalyticsEvents(), line => line.Contains($"{stars}_star", StringComparison.Ordinal));
    }

    [Fact]
    public void TheLostConnectionCoversTheGameUntilItIsBackAndRestoresTheScreen()
    {
        using var game = Play.Board(Start);
        var network = new Network();
        // Provided after the launch, so the running game must ask for the service anew. Status
        // starts at its default value, under which the notice has to stay up.
        Services.Provide<IReachability>(network);
        game.Tap("Hud/Settings");
        game.Board.popupNoInternet!.Active = true;

        game.Wait(5);
        Assert.False(game.CanTap("Settings popup/Close"));

        network.Status = NetworkReachability.ReachableViaLocalAreaNetwork;
        game.WaitUntil(() => game.CanTap("Settings popup/Close"), within: 2);
        Assert.Equal(EScreenName.SettingPopup, game.Board.EScreen);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("ja")]
    [InlineData("ko")]
    public void EveryTextOfEveryPopupFits(string language)
    {
        using var game = new Play { Machine = { Device = { Language = language } } }.On(Start);

        // Popups and notices are measured together, and the texts that overflow are what a failure
        // prints.
        var labels = game.Find("Popups").GetAllInChildren<Label>().Concat(game.Find("Notices").GetAllInChildren<Label>());

        Assert.Empty(labels.Where(label => label.Overflows).Select(label => label.Text));
    }

    /// <summary>
    /// A connection whose state the test can change while the game runs.
    /// </summary>
    sealed class Network : IReachability
    {
        public NetworkReachability Status { get; set; }
    }
}
