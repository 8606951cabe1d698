/*
 * Visits the pages of the developers' test scene for ads, remote values, the device and widgets.
 * Open starts a game in test mode, enters the scene from the test panel and picks a page by its
 * tab. The tests then tap that page's buttons and check their effect in the visible texts, logs,
 * analytics events, stored values or time scale.
 */
using Plumora.Driver;
using Plumora.Sdk;

namespace Plumora.Game.Tests.DevTools;

public class TestSceneTests
{
    [Fact]
    public void TheAdsPageShowsEachKindOfAdAndAVideoPaysTestCoins()
    {
        using var game = Open("Ads");
        Assert.Contains("start_game", game.AnalyticsEvents());

        game.TapWhenReady("Watch video");
        game.TapWhenReady("AdDone");
        // Waits for the coins to show before reading the store, since the reward does not have to
        // arrive in the frame in which the ad closes.
        game.WaitUntil(() => game.Shows("100"));
        Assert.Equal(100, Prefs.GetInt("coin"));

        game.TapWhenReady("Hide banner");
        game.WaitUntil(() => !game.Sees("AdBanner"));
        game.Tap("Show banner");
        game.WaitUntil(() => game.Sees("AdBanner"));

        game.Wait(200);
        game.Tap("Interstitial");
        game.TapWhenReady("AdClose");
        // The message is waited for after the ad is closed, not looked for at once.
        game.WaitUntil(() => game.Logs.Any(entry => entry.Message == "Next game"));
    }

    [Fact]
    public void TheValuesPageLogsADefaultAndMakesThisInstallationATestDevice()
    {
        using var game = Open("Values");
        game.Tap("Remote key");
        game.Tap("interstitial_time_gap");
        game.Tap("Log it");
        // The expected number comes from the same helper, so a new default value does not break
        // the test.
        var gap = RemoteConfigHelper.GetValueInt(RemoteConfigKey.interstitial_time_gap);
        Assert.True(game.Shows($"interstitial_time_gap: {gap}"));

        game.Tap("Add this device");
        var id = Prefs.GetString("test_device_id");
        Assert.Matches("^[0-9A-F]{32}$", id);
        game.Tap("Remove id");
        game.Tap("Test device");
        game.Type("typed");
        game.Tap("Store id");
        Assert.Equal("typed", Prefs.GetString("test_device_id"));

        game.Restart();
        // The id typed last is not what counts after a restart: the device's own id comes back, in
        // lower case. That is why it is kept in a variable before the page overwrites it.
        Assert.Equal(id.ToLowerInvariant(), Game.DevTools.TavikExtenstions.GetAdmobTestDeviceID());
    }

    [Fact]
    public void TheDevicePagePostsAnEventAndDeletesAllData()
    {
        using var game = Open("Device");
        game.Tap("Log level 1000");
        Assert.Contains(game.AnalyticsEvents(), line => line.Contains("level_start") && line.Contains("1000"));

        game.Tap("Delete all data");
        Assert.False(Prefs.Has("SaveUserData") || Prefs.Has("TestLevel"));
    }

    [Fact]
    public void TheWidgetsFollowTheStarsAndHoldGameTime()
    {
        using var game = Open("Widgets");
        game.Tap("Rate us");
        game.Wait(0.5f);
        // No star is chosen yet, so rating is blocked. Three stars ask for a reason, and four take
        // that question away again.
        Assert.False(game.CanTap("Rating page/Rate"));
        game.Tap("Rating page/Star 3");
        Assert.True(game.CanTap("Tell us why"));
        game.Tap("Rating page/Star 4");
        Assert.False(game.CanTap("Tell us why"));
        game.Tap("Rating page/Rate");

        game.Tap("Test popup");
        // The popup stops game time, yet its button must still become ready at scale 0. Leaving
        // the scene afterwards has to find the scale back at 1.
        Assert.Equal(0, Time.Scale);
        game.TapWhenReady("Resume");
        game.Tap("Test scene/Back");
        Assert.True(Time.Scale == 1 && game.CanTap("Test tab"));
    }

    static HeadlessGame Open(string tab)
    {
        var game = Tester.Start();
        // The services must be ready before the scene opens, as its pages use them straight away.
        game.WaitUntil(Kernel.IsReady);
        game.Use("Test scene");
        game.Tap($"Test scene/Row/{tab}");
        game.Step();
        return game;
    }
}
