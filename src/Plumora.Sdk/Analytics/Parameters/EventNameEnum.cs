/*
 * Holds event names whose spelling is itself the data. The event classes take theirs with nameof,
 * so renaming a member renames the event in reports, while reordering leaves those names alone.
 */
namespace Plumora.Sdk.Analytics;

/// <summary>Analytics events, sent under their members' names.</summary>
public enum EventNameEnum
{
    app_loading,
    game_scene_level,
    show_video,
    video_rewarded,
    show_interstitial,
    level_start,
    ctr_impression,
    paid_ad_click,
    level_end,
    level_up,
    use_booster,
    post_score,
    /// <summary>
    /// Shared by TavikLogSpentTime and TavikAppSpentTime, which send different parameters under it.
    /// </summary>
    app_spent_time,
    tutorial_begin,
    tutorial_complete,
    /// <summary>
    /// Sent both for a new screen and for the last one coming back after an ad.
    /// </summary>
    screen_view,
    earn_virtual_currency,
    spend_virtual_currency,
    show_rate,
    click_icon_shortcut,
    click_shop,
    paid_ad_impression,
    cross_pro,
    view_shop_item,
    cancel_shop_item,
    open_shop,
    show_ui,
    att_status,
    ad_impression,
    gdpr_status,
    download_level_data,
    level_start_feature,
    level_end_feature,
    ads_state,
    ad_duration,
}

/// <summary>Attribution events, sent under their members' names.</summary>
public enum EventNameEnumForAf
{
    af_ad_view,
    video_rewarded,
    show_interstitial,
    show_video,
}

/// <summary>The events of the consent form.</summary>
public enum tavik_log_enum
{
    cmp_impression,
    cmp_user_consent,
    cmp_user_do_not_consent,
}
