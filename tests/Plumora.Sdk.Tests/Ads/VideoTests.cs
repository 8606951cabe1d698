/*
 * Follows rewarded videos from the request to the payout, and on to the loading of a replacement.
 * A video pays after five seconds of watching, and the reward callback passed to ShowVideoAds
 * records the payout in a list, so that a missing, doubled or misdirected reward shows up. Closing
 * early, minimising and failing to show must each leave that list empty or the callback unused.
 */
using Plumora.Sdk.Ads;
using static Plumora.Sdk.Tests.AdsRig;

namespace Plumora.Sdk.Tests;

public class VideoTests
{
    [Fact]
    public void AWatchedVideoPaysOnceAndIsReportedAndReplaced()
    {
        using var game = Loaded();
        var before = game.AnalyticsEvents().Count;
        List<string> paid = [];
        List<bool> loaded = [];
        Manager.AddOnVideoLoaded(loaded.Add);

        Manager.ShowVideoAds(() => paid.Add("egg"), "get_egg");
        // Asked for while the first video is being opened, this one is dropped and its coins are
        // not paid later.
        Manager.ShowVideoAds(() => paid.Add("coins"), "get_coins");
        game.Wait(4.9f);
        game.Tap("AdPicture");
        // Unlike an interstitial, a video leaves the game's clock running.
        Assert.Equal(1, Time.Scale);
        game.WatchAd();

        Assert.Equal(["egg"], paid);
        Assert.False(game.ShowsAd);
        Assert.True(AdsManager.VideoOpened);
        game.Wait(3);
        Assert.False(AdsManager.VideoOpened);
        // False comes when the video is used up, and true when its replacement has loaded.
        Assert.Equal([false, true], loaded);

        var events = game.AnalyticsEvents()[before..];
        Assert.Equal(
            ["admob_ad_open_success", "admob_reward_earn", "admob_ad_close", "admob_ad_request", "admob_ad_load_success"],
            events.Select(line => line.Split(' ')[0]).Where(name => name.StartsWith("admob", StringComparison.Ordinal)));
        Assert.Single(events, line => line.Split(' ')[0] == "video_rewarded" && line.Contains("placement='get_egg'"));
        Assert.Single(events, line => line.Contains("ad_format='rewarded_video' ad_placement='get_egg'"));
        // The single click is the tap on the picture above, and the duration is the five seconds
        // watched.
        Assert.Single(events, line => line.Contains("ad_value='0.012' format='rewarded_video' ad_duration=5 ad_click_count=1"));
    }

    [Fact]
    public void AnAbandonedVideoPaysNothingAndNeitherDoesItsSuccessorPayForIt()
    {
        using var game = Loaded();
        List<string> paid = [];
        Manager.ShowVideoAds(() => paid.Add("first"), "get_egg");
        game.Wait(4.8f);
        // After 4.8 s, 0.2 s remain and are shown rounded up to 1, so the close below comes just
        // before the reward is earned.
        Assert.Contains("Reward in 1 s", game.VisibleTexts);
        game.Tap("AdClose");
        game.Wait(6);
        Assert.Empty(paid);
        Assert.DoesNotContain("video_rewarded", game.EventNames());

        Manager.ShowVideoAds(() => paid.Add("second"), "get_egg");
        // At 5.1 s the reward is earned; a callback left over from the first video would show up
        // in the list.
        game.Wait(5.1f);
        game.Tap("AdClose");
        game.Step(3);
        Assert.Equal(["second"], paid);
    }

    [Fact]
    public void AVideoLeftRunningWhileMinimisedDoesNotCountTheTimeAway()
    {
        using var game = Loaded();
        List<string> paid = [];
        Manager.ShowVideoAds(() => paid.Add("egg"), "get_egg");
        game.Wait(1);

        game.Minimize(TimeSpan.FromMinutes(2));
        // One second was watched before leaving, so 4 of the 5 remain in spite of the two minutes
        // away.
        Assert.Contains("Reward in 4 s", game.VisibleTexts);
        game.Tap("AdClose");
        game.Wait(6);

        Assert.Empty(paid);
    }

    [Fact]
    public void AVideoThatFailsToShowPaysNothingAndIsReplacedAfterTheBackOff()
    {
        using var game = Loaded(machine: WithAds("'failToShow': ['rewarded']"));
        Manager.ShowVideoAds(() => Assert.Fail("paid"), "get_egg");

        Assert.False(Manager.IsVideoAdsReady());
        // The failure happens within the call above, so the wait for the next request is measured
        // from it, in whole seconds rounded down.
        Assert.Equal([8], game.SecondsBetweenRequests(AdFormat.Rewarded, 1));
        Assert.False(AdsManager.IsAdsOpened());
        Assert.Single(game.EventNames(), "admob_ad_open_fail");
    }
}
