/*
 * Plays the first level from a fresh install and compares the complete list of reported events, in
 * order, with the expected one. Analytics, attribution and user properties are read from the
 * headless game after the level is won. Lines about ads are filtered out and the play time is
 * masked, since both vary with timing; any other added, missing or moved event fails the test.
 */
using System.Text.RegularExpressions;
using Plumora.Driver;
using Plumora.Game.Core;

namespace Plumora.Game.Tests;

public partial class FirstSessionTests
{
    const string Network = "network_connect_type='wifi'";

    [Fact]
    public void AFirstLaunchIsReportedUpToItsWonLevel()
    {
        using var game = new HeadlessGame();
        // A fresh start passes through loading and the story first, hence the long limit.
        game.WaitUntil(() => Director.SceneName == SceneNames.Main, within: 60);
        game.Wait(5);
        game.TapWhenReady("First move/Left branch");
        game.TapWhenReady("First move/Right branch");
        // The events are read once the level counter has moved on, with the completion popup
        // already reported.
        game.WaitUntil(() => GameController.Instance.CurrentLevel == 1);

        Assert.Equal(
            [
                "app_loading",
                "my_first_open",
                "app_loading",
                "af_conversion_data af_status='Organic'",
                $"screen_view screen_name='Ingame' screen_class='Ingame' {Network}",
                $"level_start level='1' phase=1 mode='classic' is_first_play='false' start_count=1 {Network}",
                $"classic_start_level_0001 {Network}",
                "start_level_001",
                $"tutorial_begin placement='tut_1' step=0 location=null screen=null {Network}",
                $"tutorial_complete placement='tut_1' step=0 location=null screen=null {Network}",
                "level_end level='1' phase=1 mode='classic' start_count=1 use_booster_count=0 play_time=N move_count=1 "
                    + $"success='true' is_first_play='true' {Network}",
                $"level_up level='1' character='user' {Network}",
                $"screen_view screen_name='PopupComplete' screen_class='PopupComplete' {Network}",
            ],
            game.AnalyticsEvents().Where(line => !AboutAds().IsMatch(line)).Select(line => PlayTime().Replace(line, "N")));
        // Attribution gets far fewer events than analytics, and its values carry no quotes.
        Assert.Equal(
            ["LaunchApp", "classic_start_level_0001 network_connect_type=wifi"],
            game.AttributionEvents().Where(line => !AboutAds().IsMatch(line)));
        // Only the last two properties are compared, so those set earlier do not matter here.
        Assert.Equal(
            ["mode=classic", "last_screen=PopupComplete"],
            game.UserProperties().Where(line => !AboutAds().IsMatch(line)).TakeLast(2));
    }

    // Ads load on a schedule of their own, between the game's events.
    [GeneratedRegex("^(admob_|ad_|af_ad_|paid_ad_|gdpr_|att_|tvk_ltv_)")]
    private static partial Regex AboutAds();

    /// <summary>
    /// Matches the digits alone and leaves the key in place. A time of 0 is not masked, so a level
    /// reported as taking no time fails the comparison.
    /// </summary>
    [GeneratedRegex(@"(?<=play_time=)[1-9]\d*")]
    private static partial Regex PlayTime();
}
