/*
 * Checks how ad revenue is summed and reported, how an adapter name is turned into a network name,
 * and how long an ad counts as watched. Revenue is tracked before and after analytics is ready, to
 * show that the total and the attribution journal include the early one.
 */
using Plumora.Clients;
using Plumora.Sdk.Analytics;

namespace Plumora.Sdk.Tests;

public class RevenueTests
{
    [Fact]
    public void SmallRevenuesAddUpAndReachAnalyticsOnceItIsReady()
    {
        using var game = AnalyticsRig.Boot();
        // A power of two, so it is exact as a float and as a double, and the sums below can be
        // compared without a tolerance. In micros it is 1000000 / 65536 = 15.2587890625.
        const double Revenue = 1.0 / 65536;
        static void Earn() => TavikAnalyticTracker.LogRevenue(
            AdsPlatform.googleadmob, "x.VungleAdapter", Revenue, "Estimated", AdTypeLog.banner, "id", "top", "USD");

        Assert.Empty(game.Sent(Earn));
        game.Wait(8);

        const string Values = "valuemicros=15.2587890625d value=1.52587890625E-05d currency='USD' precision='Estimated' "
            + "ad_format='banner' fb_instance_id='id' ad_placement='top' ad_source='vungle' ad_platform='googleadmob'";
        Assert.Equal([$"paid_ad_impression {Values}", $"ad_impression {Values}"], game.Sent(Earn));
        // The first revenue sent no event but was still added, so the total is twice the amount.
        Assert.Equal((float)(2 * Revenue), Prefs.GetFloat("tvk_ltv_iaa"));
        Assert.Equal(["tvk_ltv_iaa=3.0517578E-05"], game.Properties());

        var records = game.Journal(AttributionJournal.FileName, "ad_revenue");
        Assert.Equal((2, "vungle", 1), (records.Count, (string?)records[0]["network"], (int)records[0]["mediation"]!));
        Assert.Equal(
            """{"af_quantity":"1","ad_type":"banner","ad_unit":"banner","placement":"top","segment":"top"}""",
            records[0]["values"]!.ToJsonString());
    }

    /// <summary>
    /// Only the part after the last dot counts: com.google.Unknown does not match google. An
    /// unknown or null adapter falls back to the name of the platform.
    /// </summary>
    [Theory]
    [InlineData("a.b.MetaAdapter", "facebook")]
    [InlineData("GoogleAdManagerAdMob", "googleadmanager")]
    [InlineData("GoogleBidder", "admob")]
    [InlineData("com.google.Unknown", "ironsource")]
    [InlineData(null, "ironsource")]
    public void TheNetworkIsNamedByTheAdaptersLastPiece(string? adapter, string network) =>
        Assert.Equal(network, TavikTrackingHelper.GetNetworkName(adapter, AdsPlatform.ironsource));

    [Fact]
    public void AnAdIsMeasuredFromItsShowWithoutTheTimeAway()
    {
        using var game = AnalyticsRig.Boot();
        var tracker = AdDurationTracker.Instance;
        void Pass(int milliseconds) => game.Machine.Calendar.Now += TimeSpan.FromMilliseconds(milliseconds);
        // A click with no ad showing is ignored, so the result is all zeros and nulls.
        tracker.OnUserClickedAd();
        Assert.Equal(new(0, 0, null, null), tracker.OnAdDismissedFullScreenContent());

        tracker.OnAdShowedFullScreenContent();
        Pass(200);
        tracker.OnUserClickedAd();
        Pass(1800);
        tracker.OnUserClickedAd();
        tracker.OnUserLeavesApp();
        Pass(5800);
        tracker.OnUserReturnsToApp();
        Pass(4200);
        // From show to dismissal 12000 ms pass, of which 5800 are spent outside the app. The
        // remaining 6200 give 6 whole seconds, and the time away is cut to 5, not rounded to 6.
        Assert.Equal(new(6, 2, 1, 5), tracker.OnAdDismissedFullScreenContent());

        // A second show starts afresh, without the clicks or the absence of the first.
        tracker.OnAdShowedFullScreenContent();
        Pass(2500);
        Assert.Equal(new(2, 0, null, null), tracker.OnAdDismissedFullScreenContent());
    }
}
