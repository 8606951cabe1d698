/*
 * Checks what happens when the player comes back to a minimised game: whether an ad appears, which
 * format it has, and whether the game is playable afterwards. Minimize supplies the absence, and
 * the short wait after it gives the manager time to decide. Most tests lift the level condition
 * through AnyLevel, as it would otherwise refuse before the rule under test is reached. The last
 * test mixes returns with faults and other ads at random.
 */
using Plumora.Sdk.Ads;
using static Plumora.Sdk.Tests.AdsRig;

namespace Plumora.Sdk.Tests;

public class ReturnTests
{
    const string AnyLevel = "'start_level_show_interstitial': 0";

    /// <summary>
    /// The absences lie just beside the limits: an ad comes after more than about 300 s, is refused
    /// again beyond 1800 s, and beyond 3600 s the ads are disposed of. The last row omits AnyLevel,
    /// so the level gate refuses an absence of suitable length.
    /// </summary>
    [Theory]
    [InlineData(AnyLevel, 299, "_applicationOutTime too short")]
    [InlineData(AnyLevel, 301, null)]
    [InlineData(AnyLevel, 1801, "_applicationOutTime too long")]
    [InlineData(AnyLevel, 3601, "Dispose all ads")]
    [InlineData(AnyLevel + ", 'turn_off_focus_ads': true", 301, "turn_off_focus_ads.GetValueBoolean()True")]
    [InlineData("", 301, "Level condition not valid")]
    public void AReturnBringsAnAdOnlyAfterTheRightAbsence(string remote, int secondsAway, string? reason)
    {
        using var game = Loaded(remote);
        game.Minimize(TimeSpan.FromSeconds(secondsAway));
        game.Wait(2);
        Assert.Equal(reason is null, game.ShowsAd);
        Assert.True(reason is null || game.Lines(reason) == 1);

        // After half an hour all ads are fetched anew.
        game.Wait(12);
        Assert.Equal(secondsAway > 1800, Network[AdFormat.Rewarded].Requests > 1);
        Assert.True(Manager.IsVideoAdsReady());
    }

    [Fact]
    public void TheAppOpenAdStandsInOnlyOnAReturnAndLeavesTheClockRunning()
    {
        // The zero gap keeps the app open ad from blocking the interstitial that is asked for
        // after it.
        using var game = Loaded(AnyLevel + ", 'use_open_ads_as_interstitial': true, 'interstitial_time_gap': 0");
        game.Minimize(TimeSpan.FromMinutes(6));
        game.Wait(2);
        Assert.Equal((AdsInstance.AdsState.Showing, 1), (Network[AdFormat.AppOpen].State, Time.Scale));
        game.WatchAd();
        game.Wait(4);

        Assert.True(AskForInterstitial());
        game.Wait(2);
        Assert.Equal((AdsInstance.AdsState.Showing, 0), (Network[AdFormat.Interstitial].State, Time.Scale));
    }

    [Fact]
    public void AReturnFromALoginBringsNoAdAndItsGraceRunsOutAtOnePace()
    {
        using var game = Loaded(AnyLevel);
        var refusals = 0;
        AdsManager.OnInterstitialAdsNotShow += _ => refusals++;
        AdsManager.AppLeaving = 10;
        for (var times = 0; times < 2; times++)
        {
            game.Minimize(TimeSpan.FromMinutes(6));
            game.Wait(3);
        }

        Assert.Equal(2, refusals);
        // Two waits of 3 s take about 6 from the 10, leaving 3 to 4. The twelve minutes away do
        // not count, and the second return does not make the grace run faster.
        Assert.InRange(AdsManager.AppLeaving, 3, 4);
        game.Wait(4);
        Assert.True(AskForInterstitial());
    }

    [Fact]
    public void NoMixOfFaultsAndAbsencesLeavesTheGameFrozenOrCovered()
    {
        using var game = Loaded(AnyLevel + ", 'interstitial_time_gap': 0, 'use_open_ads_as_interstitial': true");
        game.FrameSeconds = 0.1f;
        var (owed, shown) = (0, 0);
        Manager.onInterstitialShow.Action += _ => shown++;
        Action[] moves =
        [
            () =>
            {
                // Counted before the request, because a refusal runs the follow-up inside the
                // call; owed is back at 0 once each request has been followed up exactly once.
                owed++;
                AskForInterstitial(() => owed--);
            },
            () => Manager.ShowVideoAds(null, "get_egg"),
            () => Network[(AdFormat)Dice.Range(0, 5)].FailsToLoad = Dice.Value < 0.3f,
            () => Network[(AdFormat)Dice.Range(2, 5)].FailsToShow = Dice.Value < 0.4f,
            () => game.Minimize(TimeSpan.FromSeconds(Dice.Pick([1, 1, 400, 400, 2000, 4000]))),
            () => TapIfAble("AdBanner"),
            CloseTopAd,
            CloseTopAd,
        ];

        for (var round = 0; round < 60; round++)
        {
            for (var move = 0; move < 8; move++)
            {
                Dice.Pick(moves)();
                game.Step(Dice.Pick([0, 1, 2, 13, 40]));
            }

            // Gives pending ads and curtains 18 s to finish, closing whatever still turns up, so
            // that the checks below see a settled game.
            for (var second = 0; second < 18; second++)
            {
                CloseTopAd();
                game.Wait(1);
            }

            Assert.Equal((1, 0), (Time.Scale, owed));
            Assert.False(game.ShowsAd || LoadingTransition.Instance!.isShowing || AdsManager.IsAdsOpened());
        }

        // Guards against an empty success, in which the random faults kept nearly all
        // interstitials from showing.
        Assert.InRange(shown, 10, int.MaxValue);

        void TapIfAble(string name)
        {
            if (game.CanTap(name))
            {
                game.Tap(name);
            }
        }

        void CloseTopAd()
        {
            // Takes the last root of that name, and leaves the ad alone while its close button is
            // still inactive.
            if (Director.Roots.LastOrDefault(root => root.Name == "House ad")?.Find("AdClose") is { Active: true } close)
            {
                game.Tap(close);
            }
        }
    }
}
