/*
 * Covers the interstitial from the gates that may refuse it, through the curtain and the stopped
 * clock, to the follow-up that lets the game go on. AskForInterstitial returns whether an ad was
 * accepted; the follow-up runs at once on a refusal, and otherwise after the ad has closed or come
 * to nothing. The tests count those calls in followUps, since a missing one would leave the player
 * stuck and a second one would advance the game twice. Time.Scale shows whether the clock stands
 * still.
 */
using Plumora.Driver;
using Plumora.Sdk.Ads;
using static Plumora.Sdk.Tests.AdsRig;

namespace Plumora.Sdk.Tests;

public class InterstitialTests
{
    /// <summary>
    /// Starts at zero in each test case, because xUnit creates a new instance of the class for
    /// each.
    /// </summary>
    int followUps;

    [Fact]
    public void AnInterstitialStopsTheGameUntilItIsClosedAndThenFollowsUpOnce()
    {
        using var game = Loaded();
        Assert.True(AskForInterstitial(FollowUp));
        game.WaitUntil(() => game.ShowsAd, within: 2);
        var bird = game.Find("House ad").GetInChildren<Puppet>()!;
        game.Wait(0.5f);
        var pose = bird.Bounds;
        // About 1.9 s after the ad appeared it still cannot be closed. The bird has moved although
        // the game's clock is stopped, so the ad must animate in real time.
        game.Wait(1.4f);
        Assert.False(game.CanTap("AdClose"));
        Assert.NotEqual(pose, bird.Bounds);

        game.Wait(20);
        Assert.Equal((0, 0), (Time.Scale, followUps));
        game.Tap("AdClose");
        game.Wait(0.2f);
        Assert.Equal((1, 1), (Time.Scale, followUps));

        game.Wait(10);
        Assert.Equal(1, followUps);
        Assert.True(Manager.IsInterstitialAdsReady());
        Assert.Single(game.EventNames(), "show_interstitial");
    }

    [Theory]
    [InlineData("")]
    [InlineData("focus")]
    [InlineData("minimise")]
    public void InTheGameTheNextLevelWaitsBehindTheAdWhereverThePlayerGoesMeanwhile(string away)
    {
        using var game = new Play { AtLevel = 12, Machine = new() { Store = { [CountdownKey] = 0 } } }.On("11", "11");
        game.Pour(0, 1);
        game.TapWhenReady("Collect");
        game.WaitUntil(() => game.ShowsAd);
        game.Wait(1);
        if (away == "focus")
        {
            game.SetFocus(false);
            game.Wait(2);
            game.SetFocus(true);
        }
        else if (away == "minimise")
        {
            // Thirty seconds is far below the five minutes or so after which a return brings an ad
            // of its own, so the ad seen here is still the first.
            game.Minimize(TimeSpan.FromSeconds(30));
        }

        game.Wait(10);
        Assert.Equal((false, 0), (game.Board.IsLevelOpen, Time.Scale));

        game.WatchAd();
        game.WaitForBoard();
        Assert.Equal(["11", "11"], game.Branches);
    }

    /// <summary>
    /// Level 8 is the lowest that passes by default. The ignore list is split at commas without
    /// trimming, so "retry, next_level" does not match next_level. The gap by level applies from
    /// its key upwards: with key 20, level 19 passes and level 20 has to wait 2000 s.
    /// </summary>
    [Theory]
    [InlineData("", 7, "Level condition not valid level=7 < 8")]
    [InlineData("", 8, null)]
    [InlineData("'ignore_inter_by_log_name': 'retry,next_level'", 8, "ignored by remote config :next_level")]
    [InlineData("'ignore_inter_by_log_name': 'retry, next_level'", 8, null)]
    [InlineData("'interstitial_time_gap': 2000", 8, "Time gap invalid")]
    [InlineData("'by_level_condition_interstitial_time_gap': {'data': [{'key': 20, 'value': 2000}]}", 19, null)]
    [InlineData("'by_level_condition_interstitial_time_gap': {'data': [{'key': 20, 'value': 2000}]}", 20, "Time gap invalid")]
    public void AClosedGateFollowsUpAtOnceAndSaysWhy(string remote, int level, string? reason)
    {
        using var game = Loaded(remote);
        Assert.Equal(reason is null, AskForInterstitial(FollowUp, level));
        // An accepted request has not followed up yet, because its ad is still to come.
        Assert.Equal(reason is null ? 0 : 1, followUps);
        Assert.True(reason is null || game.Lines(reason) == 1);
    }

    [Fact]
    public void AVideoStartsTheGapToo()
    {
        using var game = Loaded("'interstitial_time_gap': 30");
        Manager.ShowVideoAds(null, "get_egg");
        game.WatchAd();
        Assert.False(AskForInterstitial());
        Assert.Equal(1, game.Lines("VideoOpened:True"));
        // The video takes about 5 s and WatchAd waits 0.2 s more, so this ends near 29.2 s after
        // the video opened and the next second brings it past 30.
        game.Wait(24);
        Assert.False(AskForInterstitial());
        game.Wait(1);
        Assert.True(AskForInterstitial());
    }

    [Fact]
    public void ANewPlayersTwoMinutesCountAcrossLaunches()
    {
        // Boots without AdsRig, which would set the stored countdown to zero and so skip the two
        // minutes.
        using var game = SdkRig.Boot();
        game.FrameSeconds = 0.25f;
        game.Wait(101.5f);
        game.Relaunch();
        // The two launches add up to about 121.5 s here and 123.5 s after the next wait. If the
        // relaunch restarted the count, it would stand at only 22 s and the last request would be
        // refused.
        game.Wait(20);
        Assert.False(AskForInterstitial());
        game.Wait(2);
        Assert.True(AskForInterstitial());
    }

    [Fact]
    public void ALackOfAdsIsReportedOnceAMinute()
    {
        using var game = Loaded(machine: WithAds("'failToLoad': ['interstitial']"));
        game.FrameSeconds = 0.25f;
        // Five refusals, 25 s apart, run the follow-up five times but send a single event: the
        // limit is on the report and not on the follow-up.
        for (var request = 0; request < 5; request++)
        {
            game.Wait(25);
            Assert.False(AskForInterstitial(FollowUp));
        }

        Assert.Equal(5, followUps);
        Assert.Single(game.EventNames(), "show_interstitial_fail_no_ads");
    }

    [Fact]
    public void ASecondRequestBehindTheCurtainDoesNotTakeTheFirstOnesFollowUp()
    {
        using var game = Loaded();
        Assert.True(AskForInterstitial(FollowUp));
        // The first ad is still behind the curtain here. The second request brings no follow-up,
        // so storing it over the first would leave the count at 0.
        game.Wait(0.5f);
        Assert.False(AskForInterstitial());
        game.WatchAd();
        Assert.Equal(1, followUps);
    }

    [Theory]
    [InlineData("fails to show")]
    [InlineData("is dropped behind the curtain")]
    [InlineData("stops the clock and is never heard of")]
    public void TheGameGoesOnWhenTheAd(string mishap)
    {
        using var game = Loaded(arrange: tree =>
        {
            if (mishap == "stops the clock and is never heard of")
            {
                var adapter = tree.GetInChildren<AdsInstanceAdmob>()!;
                // Leaves the field to Mute, and removing the curtain's node takes away the
                // transition that would otherwise run before the ad.
                adapter.isDefault = false;
                adapter.Node.Add(new Mute());
                tree.GetInChildren<LoadingTransition>()!.Node.Destroy();
            }
        });
        Network[AdFormat.Interstitial].FailsToShow = mishap == "fails to show";
        Assert.True(AskForInterstitial(FollowUp));
        if (mishap == "is dropped behind the curtain")
        {
            Manager.ClearAds();
        }

        // No ad is closed by hand in these cases, so the manager itself has to restore the clock
        // and run the follow-up within seven seconds.
        game.Wait(7);
        Assert.Equal((1, 1), (Time.Scale, followUps));
        Assert.False(game.ShowsAd || AdsManager.IsAdsOpened() || LoadingTransition.Instance is { isShowing: true });
    }

    void FollowUp() => followUps++;

    /// <summary>
    /// An adapter that claims to have an interstitial and reports it as shown, but does not report
    /// it closed.
    /// </summary>
    sealed class Mute : AdsInstancePlaceholder
    {
        public override bool IsRemoteActive() => false;

        public override bool IsInterstitialReady() => true;

        public override void ShowInterstitial(bool isOnFocus) => OnAdsShowed();

        /// <summary>
        /// Reports itself ready after a second, without any network behind it.
        /// </summary>
        protected override void Start() => Invoke(
            () =>
            {
                Initialized = ConsentReady = true;
                CheckInitialized();
            },
            seconds: 1);
    }
}
