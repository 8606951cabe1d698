/*
 * Declares the defaults of the remote settings and returns them in one RemoteConfigController.
 * Shared supplies the entries keyed by RemoteConfigKey, while the second list is keyed by name and
 * takes most of its entries from the built-in tunables through Declare. Bounded then passes over
 * both lists and sets the service bounds.
 */
using static Plumora.Sdk.RemoteConfigKey;

namespace Plumora.Game.Scenes;

/// <summary>Every remote key that the game reads, with its type and the value that holds until a source names another.</summary>
public static class RemoteDefaults
{
    /// <summary>
    /// Shared uses this list twice, to declare each key as a JSON document and to fill
    /// listIntCollectionKeys, so a key added here gets both. TextTables works the same way for
    /// listStringCollectionKeys.
    /// </summary>
    static readonly RemoteConfigKey[] IntTables = [by_level_condition_interstitial_time_gap];

    static readonly RemoteConfigKey[] TextTables =
    [
        by_level_condition_admob_banner_id,
        by_level_condition_admob_interstitial_id,
        by_level_condition_admob_rewarded_id,
        by_level_condition_admob_open_id,
        by_level_condition_admob_native_id,
    ];

    public static RemoteConfigController Controller() => Bounded(new()
    {
        defaultRemoteDatabase = Shared(),
        defaultConfigs2 =
        [
            .. RemoteConfigData.BuiltIn.Select(Declare),
            new("level_show_popup_event", 11),
            new("delay_after_in_load_before_ads", 1f),
            new("delay_after_ads_to_action", 0.5f),

            // While these are empty, the analytics milestones keep their own lists.
            new("log_level_start_array", ""),
            new("log_interstitial_ads_start_array", ""),
            new("log_paid_ad_array", ""),
        ],
    });

    static DefaultRemoteDatabase Shared() => new()
    {
        defaultConfigs =
        [
            new(start_level_show_interstitial, 8),
            new(interstitial_time_gap, 180),
            new(min_seconds_out_focus, 300),
            new(seconds_to_dispose_ads, 3600),
            new(load_native_ads, true),
            new(start_gdpr_date, 0),
            new(check_internet_time_gap, 30),
            .. Off(use_open_ads_as_interstitial, force_disable_test_ads, no_banner, turn_off_focus_ads, enabled_pam),
            .. Off(gdpr_reset, gdpr_ignore, gdpr_force),
            .. Empty(mediation_platform, ignore_inter_by_log_name),
            .. Documents([remote_level_data, .. IntTables, .. TextTables]),
            .. Empty(admob_inter_ad_id, admob_banner_ad_id, admob_native_banner_ad_id, admob_rewarded_ad_id, admob_open_ad_id),
            .. Empty(pam_admob_interstitial_id, pam_admob_banner_id, pam_admob_native_id),
            .. Empty(pam_admob_rewarded_id, pam_admob_open_id),
        ],
        listIntCollectionKeys = IntTables,
        listStringCollectionKeys = TextTables,
    };

    static IEnumerable<RemoteConfigDefaultByKey> Off(params RemoteConfigKey[] keys) =>
        keys.Select(key => new RemoteConfigDefaultByKey(key, false));

    static IEnumerable<RemoteConfigDefaultByKey> Empty(params RemoteConfigKey[] keys) =>
        keys.Select(key => new RemoteConfigDefaultByKey(key, ""));

    // No copy of a JSON value is stored, so a table or a package that the source withdraws is really gone.
    static IEnumerable<RemoteConfigDefaultByKey> Documents(RemoteConfigKey[] keys) =>
        keys.Select(key => new RemoteConfigDefaultByKey(key) { dataType = DataType.Json });

    static RemoteConfigController Bounded(RemoteConfigController controller)
    {
        // The list is new, but its entries are the controller's own objects, so bounds set in the
        // loop reach the controller that is returned.
        IEnumerable<BaseRemoteConfigDefault> entries = [.. controller.defaultRemoteDatabase.defaultConfigs, .. controller.defaultConfigs2];
        foreach (var entry in entries)
        {
            // A key without service bounds keeps what it has. A tunable that already got bounds
            // from Declare has them replaced when its key is found here.
            if (RemoteConfigData.ServiceBounds.TryGetValue(entry.GetKey(), out var bounds))
            {
                entry.bounds = bounds;
            }
        }

        return controller;
    }

    static RemoteConfigDefaultByString Declare(RemoteConfigData.Tunable builtIn)
    {
        // The first arm must stay ahead of the number arms, or the delay's built-in 0.5 would
        // match the float arm and be declared as it is. The last arm casts, so a value of another
        // type, such as a long, throws while the controller is being built.
        RemoteConfigDefaultByString entry = (builtIn.Key, builtIn.Value) switch
        {
            // This delay is read as whole seconds, which would turn its built-in half into none.
            (RemoteConfigData.time_delay_show_collect and var key, _) => new(key, 1),
            (var key, int number) => new(key, number),
            (var key, float number) => new(key, number),
            (var key, bool flag) => new(key, flag),
            var (key, text) => new(key, (string)text),
        };
        // The bounds come from the tunable even where the switch replaced its value, so the
        // delay's 1 still carries the built-in bounds.
        entry.bounds = builtIn.Bounds;
        return entry;
    }
}
