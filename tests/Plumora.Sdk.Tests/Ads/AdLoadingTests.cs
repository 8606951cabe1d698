/*
 * Checks how ads are requested: the pauses after failures, the conditions for loading, and the
 * choice of unit and adapter. Tests start a game through Launch or Loaded, then read and steer the
 * simulated Network by format. ClearAds recurs because it discards loaded ads and so brings on a
 * new request.
 */
using Plumora.Sdk.Ads;
using Plumora.Sdk.Analytics;
using static Plumora.Sdk.Tests.AdsRig;

namespace Plumora.Sdk.Tests;

public class AdLoadingTests
{
    [Theory]
    [InlineData(AdFormat.Banner, 128, 128)]
    [InlineData(AdFormat.MediumRectangle, 128, 128)]
    [InlineData(AdFormat.Interstitial, 256, 8)]
    [InlineData(AdFormat.AppOpen, 256, 8)]
    [InlineData(AdFormat.Rewarded, 128, 8)]
    public void FailedLoadsBackOffAndOnlyFullScreenAdsAreForgiven(AdFormat format, int longest, int afterASuccess)
    {
        using var game = Launch(machine: WithAds($"'failToLoad': ['{format}']"));
        game.WaitUntil(() => Network[format].Requests == 1);
        game.FrameSeconds = 0.1f;
        // The pause stays at 8 seconds three times, then doubles up to the format's cap: 128 for a
        // rewarded ad, 256 for an interstitial.
        Assert.Equal([8, 8, 8, 16, 32, 64, 128, longest, longest], game.SecondsBetweenRequests(format, 9));

        Network[format].FailsToLoad = false;
        game.Wait(1);
        // Still nine, so the load that was let through added no failure.
        Assert.Equal(9, game.EventNames().Count(name => name == "admob_ad_load_fail"));

        Network[format].FailsToLoad = true;
        Manager.ClearAds();
        // The second pause shows whether the success reset the back-off: full-screen formats are
        // at 8 again, while banners go on at 128.
        Assert.Equal(afterASuccess, game.SecondsBetweenRequests(format, 2)[1]);
    }

    [Theory]
    [InlineData("failToLoad")]
    [InlineData("testDeviceIds")]
    [InlineData("videoId")]
    public void ANullAmongTheSettingsCostsOnlyALine(string key)
    {
        using var game = Loaded(machine: WithAds($"'{key}': null"));
        Assert.True(Manager.IsVideoAdsReady());
        Assert.Equal(1, game.Lines($"ads.{key} is of the wrong kind"));
    }

    [Fact]
    public void OfflineNothingIsRequestedOrReportedUntilTheNetworkIsBack()
    {
        // Status is left at its enum default, which serves as offline here.
        var line = new Line();
        using var game = Loaded(arrange: _ => Services.Provide<IReachability>(line));
        Assert.False(Manager.IsVideoAdsReady());
        Assert.DoesNotContain(game.EventNames(), name => name.StartsWith("admob_ad", StringComparison.Ordinal));

        line.Status = NetworkReachability.ReachableViaLocalAreaNetwork;
        game.Wait(9);
        Assert.True(Manager.IsVideoAdsReady() && Manager.IsInterstitialAdsReady() && Manager.IsBannerShowing());
    }

    /// <summary>
    /// A pam id counts only when enabled_pam is set, and without such an id the ordinary remote one
    /// is used. Test ads outrank the pam id, but force_disable_test_ads switches them off.
    /// </summary>
    [Theory]
    [InlineData("", false, "plumora/rewarded")]
    [InlineData("'admob_rewarded_ad_id': 'remote', 'pam_admob_rewarded_id': 'pam'", false, "remote")]
    [InlineData("'admob_rewarded_ad_id': 'remote', 'enabled_pam': true", false, "remote")]
    [InlineData("'pam_admob_rewarded_id': 'pam', 'enabled_pam': true", false, "pam")]
    [InlineData(
        "'by_level_condition_admob_rewarded_id': {'data': [{'key': 5, 'value': 'five'}, {'key': 6, 'value': 'six'}]}",
        false,
        "five")]
    [InlineData("'pam_admob_rewarded_id': 'pam', 'enabled_pam': true", true, "test/Rewarded")]
    [InlineData("'force_disable_test_ads': true", true, "plumora/rewarded")]
    public void TheUnitIsChosenAtEachRequest(string remote, bool testAds, string unit)
    {
        using var game = Loaded(remote);
        // The level picks from the list by level: 5 gives 'five', not 'six'. It is set before the
        // ads are cleared, because the unit is chosen when the next request goes out.
        FireBaseController.UserPropertyLevel = 5;
        (testAds ? Manager.EnableTestAdsThenClearAds : (Action)Manager.ClearAds)();
        Assert.False(Manager.IsVideoAdsReady());
        game.Wait(4.5f);
        Assert.Equal(unit, Network[AdFormat.Rewarded].UnitId);
    }

    [Theory]
    [InlineData("", typeof(AdsInstanceAdmob))]
    [InlineData("iron_source", typeof(AdsInstanceIronSource))]
    [InlineData("unheard_of", typeof(AdsInstanceAdmob))]
    public void TheFetchedPlatformChoosesTheAdapterFromTheNextLaunch(string platform, Type adapter)
    {
        using var game = Loaded($"'mediation_platform': '{platform}'");
        game.Relaunch();
        game.Wait(8);

        Assert.True(Manager.TrueInitialized);
        // Videos are ready only with Admob, the fallback for an empty or unknown name; Resolve
        // throws unless its type is the adapter in use.
        Assert.Equal(adapter == typeof(AdsInstanceAdmob), Manager.IsVideoAdsReady());
        Assert.Equal(adapter == typeof(AdsInstanceIronSource), Record.Exception(Manager.Resolve<AdsInstanceIronSource>) is null);
    }

    [Fact]
    public void TheInspectorFollowsAFormatThatItMakesFail()
    {
        using var game = Loaded();
        Manager.ShowDebugInspector();
        game.Step();
        game.Tap("Rewarded/Fail load");
        // Drops the ad already loaded, so that a second request goes out and meets the failure.
        Manager.ClearAds();
        game.Wait(5);
        Assert.Contains("Failed, request 2\nplumora/rewarded", game.VisibleTexts);
        game.Tap("Ad inspector/Close");
        Assert.False(game.Sees("Ad inspector"));
    }

    sealed class Line : IReachability
    {
        public NetworkReachability Status { get; set; }
    }
}
