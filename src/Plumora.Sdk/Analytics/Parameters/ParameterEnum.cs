/*
 * Lists parameter and user property names that are sent as spelled. Both LogParameter classes call
 * ToString on a ParameterEnum member, so a rename changes the reported name.
 */
namespace Plumora.Sdk.Analytics;

/// <summary>Analytics parameters, sent under their members' names.</summary>
public enum ParameterEnum
{
    placement,
    af_adrev_ad_type,
    log_level,
    value,
    name,
    level,
    ad_format,
    ad_value,
    placement_name,
    fb_instance_id,
    mode,
    use_booster_count,
    play_time,
    move_count,
    score,
    highest_score,
    success,
    lose_cause,
    is_first_play,
    character,
    time_msec,
    screen_name,
    screen_class,
    item_type,
    item_id,
    open_by,
    action,
    shortcut,
    virtual_currency_name,
    ad_placement,
    ad_source,
    ad_platform,
    tvk_ltv_iaa,
    /// <summary>
    /// Its name is also the preference key that TavikLogLevelStart reads the value from, so a
    /// rename would make it read another preference.
    /// </summary>
    tvk_ltv_iap,
    ad_id,
    step,
    is_first_buy,
    spent,
    virtual_currency_type,
    amount,
    phase,
    continue_with,
    continue_times,
    source,
    millisecond,
    start_count,
    prev_use_booster_count,
    type,
    status,
    map_id,
    location,
    screen,
}

/// <summary>Attribution parameters.</summary>
public enum ParameterEnumForAf
{
    af_adrev_ad_type,
}

/// <summary>The user properties that events set.</summary>
public enum UserPropertyName
{
    /// <summary>
    /// Set through SetUserProperty, apart from an event's parameter list, even where a name such as
    /// level is in both enums.
    /// </summary>
    last_screen,
    level,
    mode,
    continue_with,
    rwd_count,
}
