/*
 * Plays through a banner's life in a headless game: its announcement, a tap on it, the swap with
 * the medium rectangle, the wait for the tutorial's end and its place below the game's buttons.
 * Tests that must act before the first ad arrives start from Launch, whereas Loaded has already
 * waited eight seconds. Manager and Network look up the running game's services, so a game must be
 * launched before either is used.
 */
using Plumora.Driver;
using Plumora.Sdk.Ads;
using static Plumora.Sdk.Tests.AdsRig;

namespace Plumora.Sdk.Tests;

public class BannerTests
{
    [Fact]
    public void TheBannersHeightIsKnownWhenItIsAnnounced()
    {
        using var game = Launch();
        List<float> heights = [];
        // Subscribing before the wait catches the first announcement, and the single 150 shows
        // that the height was set before the handler ran.
        Manager.onBannerShow.Action += _ => heights.Add(AdsManager.BannerHeight);
        game.Wait(8);
        Assert.Equal([150], heights);
    }

    [Fact]
    public void ATappedBannerOpensItsAdHoldsOffInterstitialsAndComesBack()
    {
        using var game = Loaded();
        game.Tap("AdBanner");
        game.Wait(1);
        Assert.False(game.CanTap("AdBanner"));
        game.Tap("AdClose");
        game.Wait(4);
        Assert.True(game.CanTap("AdBanner"));
        Assert.False(AskForInterstitial());
        // The hold-off after closing the ad ends between the refusal at about 4 s and the
        // acceptance at about 5.5 s.
        game.Wait(1.5f);
        Assert.True(AskForInterstitial());
    }

    [Fact]
    public void TheRectangleWaitsUnseenAndTakesTheBannersPlaceOnlyWhenItHasLoaded()
    {
        using var game = Launch();
        // Stops in the frame of the rectangle's request, so that the two seconds below begin
        // before it has loaded.
        while (Network[AdFormat.MediumRectangle].Requests == 0)
        {
            Manager.SwitchBanner(toNative: true);
            game.Step();
        }

        Assert.False(game.TryWaitUntil(() => game.Sees("AdRectangle"), within: 2));
        // Asking for the rectangle twice shows that a repeated switch does not toggle back to the
        // banner.
        foreach (var toNative in new[] { true, true, false })
        {
            Assert.True(game.Sees("AdBanner") || game.Sees("AdRectangle"));
            Manager.SwitchBanner(toNative);
            game.Step();
            Assert.Equal((toNative, !toNative), (game.Sees("AdRectangle"), game.Sees("AdBanner")));
        }
    }

    [Fact]
    public void AHeldBackBannerComesWithTheEndOfTheTutorial()
    {
        using var game = Loaded(arrange: _ => AdsManager.NotShowBanner = true);
        Assert.False(game.Sees("AdBanner"));
        Kernel.LogFinishTutorial();
        game.Wait(1);
        Assert.True(game.Sees("AdBanner"));
    }

    [Fact]
    public void InTheGameTheBannerLiesClearOfEveryButtonAndItsLedgeFollowsIt()
    {
        using var game = Play.Level(15);
        game.WaitUntil(() => game.Sees("AdBanner") && game.Sees("Ledge"));
        // Y grows upwards, so a button is clear when its lower edge is no lower than the ledge's
        // top.
        var top = game.Find("Ledge").WorldRect.Max.Y;
        Assert.True(top > game.Find("AdBanner").WorldRect.Max.Y);
        Assert.All(
            Director.Scene.GetAllInChildren<Button>(includeInactive: false),
            button => Assert.True(button.Node.WorldRect.Min.Y >= top, button.Node.Path));

        Manager.HideBanner();
        Assert.False(game.Sees("Ledge") || game.Sees("AdBanner"));
        Manager.ShowBanner();
        Assert.True(game.Sees("Ledge") && game.Sees("AdBanner"));
    }
}
