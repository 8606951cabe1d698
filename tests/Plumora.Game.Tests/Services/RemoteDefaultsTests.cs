/*
 * Starts the whole game with no remote source and compares the settings with their declared
 * defaults twice, before and after the fetch. A log panel is placed ahead of the start so that it
 * collects the service lines, and at the end they must hold no complaint about a missing key.
 */
using Plumora.Driver;
using Plumora.Game.Core;
using Plumora.Sdk;
using static Plumora.Sdk.RemoteConfigKey;

namespace Plumora.Game.Tests;

public class RemoteDefaultsTests
{
    [Fact]
    public void AFirstStartWithNoSourceHasTheDeclaredValuesAndMissesNoKey()
    {
        // Only a panel keeps the lines about missing keys.
        using var game = new HeadlessGame(start: () =>
        {
            var panel = new Node("Log");
            panel.With(new UIDebugLog
            {
                txt = panel.Add(new Label()),
                maxLog = int.MaxValue,
                acceptedLogs = [LogType.Service],
                colors = [Color.White],
                filterImgs = [new Image()],
                filterToggle = [],
                deactivateOnStart = true,
            }).KeepAcrossScenes();
            HeadlessGame.StartWholeGame();
        });
        AssertDeclaredValues();

        game.WaitUntil(() => Director.SceneName == SceneNames.Main, within: 60);
        game.Wait(3);
        // The fetch counts as completed even without a source, so the second check covers the
        // state after it.
        Assert.Equal(ConfigFetchStatus.Fetched, SharedRemoteConfigController.FetchStatus);
        AssertDeclaredValues();
        Assert.Equal(
            (2, 150, 15, true, 0.3f, 0.6f),
            (RemoteConfigData.default_undo_value, RemoteConfigData.undo_price_value, RemoteConfigData.reward_complete_value,
                RemoteConfigData.show_reward_ad_get_booster_value, RemoteConfigData.delta_time_move_up_value,
                RemoteConfigData.time_delay_show_collect_value));
        // Shows that the panel did collect lines; with an empty log the next check would prove
        // nothing.
        Assert.Contains(UIDebugLog.GetLogs(), line => line.Contains("Kernel loaded!"));
        Assert.DoesNotContain(UIDebugLog.GetLogs(), line => line.Contains("not found remote config"));
    }

    static void AssertDeclaredValues()
    {
        RemoteConfigKey[] keys =
            [start_level_show_interstitial, interstitial_time_gap, min_seconds_out_focus, seconds_to_dispose_ads];
        Assert.Equal([8, 180, 300, 3600], keys.Select(key => RemoteConfigHelper.GetValueInt(key)));
        Assert.Equal(11, RemoteConfigHelper.GetValueInt("level_show_popup_event"));
        Assert.True(RemoteConfigHelper.GetValueBoolean(load_native_ads));
    }
}
