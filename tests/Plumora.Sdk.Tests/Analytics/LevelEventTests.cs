/*
 * Covers what level and interstitial events remember between posts: start counts and milestones
 * kept in preferences, and the booster count of a lost attempt. The tests post events through the
 * rig, read back the lines sent and, where state is stored, look at the preference itself or
 * relaunch the game.
 */
using Plumora.Sdk.Analytics;

namespace Plumora.Sdk.Tests;

public class LevelEventTests
{
    [Fact]
    public void StartsAreCountedAcrossLaunchesAndMilestonesAndLifetimeValuesGoOutOnce()
    {
        using var game = AnalyticsRig.Ready(new() { Store = { ["tvk_ltv_iaa"] = 0.25f } });
        const string Start = "level_start level='4' phase=1 mode='classic' is_first_play='false'";
        Assert.Equal(
            [$"{Start} start_count=1 tvk_ltv_iaa=0.25d tvk_ltv_iap=0d", "classic_start_level_0004"],
            game.Sent(() => new TavikLogLevelStart { level = 4 }.Post()));

        // Preferences survive the relaunch, so level 4 goes on from 1 to 2, while the milestone
        // and the lifetime values, already sent, do not appear again.
        game.Relaunch();
        game.Wait(8);
        var sent = game.Sent(() =>
        {
            new TavikLogLevelStart { level = 4 }.Post();
            // A revive reports the current count without raising it, so both lines say 2.
            new TavikLogLevelStart { level = 4, start_level_type = StartLevelType.Revive }.Post();
            new TavikLogLevelStart { level = 5, phase = 3 }.Post();
            new TavikLogLevelStart { level = 7, setUserProperty = false }.Post();
        });

        Assert.Equal([$"{Start} start_count=2", $"{Start} start_count=2"], sent[..2]);
        Assert.Equal("level_start level='7' mode='classic' is_first_play='false' start_count=1", sent[3]);
        // Level 5 in phase 3 becomes 5.3. Level 7 came later but had setUserProperty off, so it
        // changes neither the property nor the displayed level.
        Assert.Equal(["level=5.3", "mode=classic"], game.Properties()[^2..]);
        Assert.Equal(5, Kernel.ParameterValueRetriever.LevelDisplay);
        Assert.Equal("""{"keys":[4,5,7],"items":[2,1,1]}""", Prefs.GetString("dict_log_level"));
        Assert.Single(game.AttributionEvents(), "classic_start_level_0004 network_connect_type=wifi");
    }

    /// <summary>
    /// Text that does not parse, lists of unequal length and null lists are each discarded whole.
    /// In the second case even the count of 5 for level 2 is lost.
    /// </summary>
    [Theory]
    [InlineData("{broken")]
    [InlineData("""{"keys":[2,3],"items":[5]}""")]
    [InlineData("""{"keys":null,"items":null}""")]
    public void DamagedStartCountsBeginAgain(string stored)
    {
        using var game = AnalyticsRig.Ready(new() { Store = { ["dict_log_level"] = stored } });

        Assert.EndsWith("start_count=1", Assert.Single(game.Sent(() => new TavikLogLevelStart { level = 3 }.Post())));
        Assert.Equal("""{"keys":[3],"items":[1]}""", Prefs.GetString("dict_log_level"));
    }

    [Fact]
    public void AContinuedAttemptReportsTheBoostersOfTheLostOne()
    {
        using var game = AnalyticsRig.Ready();

        var sent = game.Sent(() =>
        {
            new TavikLogLevelEnd { use_booster_count = 3, lose_cause = "bomb" }.Post();
            // The loss before this stored 3 boosters, which this continued attempt reports beside
            // its own 1. The next post follows a win and sets no continue_times, and it carries no
            // earlier count.
            new TavikLogLevelEnd { success = true, use_booster_count = 1, continue_with = "video", continue_times = 1 }.Post();
            new TavikLogLevelEnd { success = true, continue_with = "video" }.Post();
        });

        Assert.EndsWith("success='false' is_first_play='false' lose_cause='bomb'", sent[0]);
        Assert.StartsWith("level_end mode='classic' continue_with='video' continue_times=1 start_count=0", sent[1]);
        Assert.EndsWith("prev_use_booster_count=3", sent[1]);
        Assert.DoesNotContain("prev_use_booster_count", sent[2]);
    }

    [Fact]
    public void InterstitialMilestonesFollowTheirList()
    {
        using var game = AnalyticsRig.Ready();

        // Nine posts pass the default milestones 1, 4 and 8, and the other counts send no extra
        // event.
        for (var shown = 0; shown < 9; shown++)
        {
            new TavikLogShowInterstitial().Post();
        }

        Assert.Equal(
            ["show_interstitial_times_0001", "show_interstitial_times_0004", "show_interstitial_times_0008"],
            game.EventNames().Where(name => name.Contains("_times_")));
    }
}
