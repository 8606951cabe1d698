/*
 * Posts one instance after another of the analytics event types, with chosen fields, and compares
 * the exact text that reaches the analytics client. Expected lines stand beside their events in
 * one table, which a single test walks in order, so events that depend on earlier ones, such as
 * start counts and the last screen, are checked too. A second test calls the service directly to
 * show that it adds no fields of its own, and a third covers the snake case names. In the expected
 * text strings are quoted, integers are bare and floating-point values end in d.
 */
using Plumora.Sdk.Analytics;

namespace Plumora.Sdk.Tests;

public class CatalogueTests
{
    /// <summary>
    /// The tail shared by events whose mode was left unset, so it also pins the default mode. An
    /// event with an empty mode drops the parameter, as the second post_score entry shows.
    /// </summary>
    const string Mode = "mode='classic'";
    /// <summary>
    /// Location and screen are written as null when unset, not left out, and an event that loses
    /// either one fails the comparison.
    /// </summary>
    const string Nowhere = "location=null screen=null";

    /// <summary>
    /// The order of the entries matters. level_end reports start_count=1 because the level_start
    /// before it counted level 12, and the last screen view repeats Home and Menu because the
    /// IntersAds view had saveLastScreen off. Being a property, the table is built anew at each
    /// read, so Time.Real is read while the game is running and no event is posted twice. Pairs of
    /// entries show what is left out: level_up writes level 0 but drops -1, and ad_duration drops
    /// ad_click and ad_bounce_back when they are null.
    /// </summary>
    static (BaseTavikAnalyticLog Event, string Line)[] Catalogue =>
    [
        (new TavikLogLevelStart { level = 12 }, $"level_start level='12' phase=1 {Mode} is_first_play='false' start_count=1"),
        (new TavikLogLevelEnd(12, 1, 40, true, true, "classic") { move_count = 9, use_booster_count = 2, score = 7 },
            $"level_end level='12' phase=1 {Mode} start_count=1 use_booster_count=2 play_time=40 move_count=9 score=7 "
            + "success='true' is_first_play='true'"),
        (new TavikLogLevelUp { level = 0, phase = 0, character = "user" }, "level_up level='0' phase=0 character='user'"),
        (new TavikLogLevelUp { level = -1 }, "level_up"),
        (new TavikLogUseBooster { level = 12, name = "undo", placement = "p", location = "l", screen = "s" },
            $"use_booster level='12' {Mode} name='undo' placement='p' location='l' screen='s'"),
        (new TavikLogPostScore { level = 3, score = 5 }, $"post_score level='3' {Mode} score=5 level=3 {Mode}"),
        (new TavikLogPostScore { mode = "" }, "post_score score=0 level=-2147483648"),
        (new TavikLogSpentTime { type = "t", name = "n", time_msec = 1500 },
            $"app_spent_time type='t' name='n' placement=null time_msec=1500d {Nowhere}"),
        (new TavikAppSpentTime { millisecond = 4 }, $"app_spent_time {Mode} placement=null millisecond=4 {Nowhere}"),
        (new TavikCompleteSceneTime { millisecond = 4 }, $"complete_scene_time {Mode} placement=null millisecond=4 {Nowhere}"),
        (new TavikLogTutorialBegin("p", 1), $"tutorial_begin placement='p' step=1 {Nowhere}"),
        (new TavikLogTutorialComplete("p", 2), $"tutorial_complete placement='p' step=2 {Nowhere}"),
        (new TavikLogScreenView { screen_name = "Home", screen_class = "Menu" },
            "screen_view screen_name='Home' screen_class='Menu'"),
        (new TavikLogScreenView { screen_name = "IntersAds", saveLastScreen = false }, "screen_view screen_name='IntersAds'"),
        (new TavikLogLastScreenView(), "screen_view screen_name='Home' screen_class='Menu'"),
        (new TavikLogEarnVirtualCurrency
            { virtual_currency_name = "coin", value = 5, spend_item_type = "t", spend_item_id = "i" },
            $"earn_virtual_currency {Mode} virtual_currency_name='coin' virtual_currency_type=null value=5 source=null "
            + $"placement=null item_type='t' item_id='i' is_first_buy='false' {Nowhere}"),
        (new TavikLogSpendVirtualCurrency { virtual_currency_name = "coin", value = 5, earn_item_type = "t", earn_item_id = "i" },
            $"spend_virtual_currency {Mode} virtual_currency_name='coin' virtual_currency_type=null value=5 "
            + $"placement=null item_type='t' item_id='i' {Nowhere}"),
        (new TavikLogCrossPromotion(), $"cross_pro {Mode}"),
        (TavikLogCreator.CreateDefaultLogInterstitial(ParameterValue.ad_break),
            $"show_interstitial level='0' {Mode} placement='ad_break' {Nowhere}"),
        (new TavikLogVideoRewarded { placement = "p" }, $"video_rewarded {Mode} placement='p' {Nowhere}"),
        (TavikLogCreator.CreateDefaultLogRewarded("p", "t", "i", [new("doubled", true)]),
            $"video_rewarded level='0' {Mode} placement='p' item_type='t' item_id='i' {Nowhere} doubled='true'"),
        (new TavikPaidAdClick { ad_format = AdTypeLog.app_open, ad_placement = "p", fb_instance_id = "f" },
            $"paid_ad_click {Mode} ad_format='app_open' ad_placement='p' fb_instance_id='f'"),
        (new TavikLogClickShop { action = "open" }, $"click_shop {Mode} action='open'"),
        (new TavikLogShowRate { open_by = TavikLogShowRate.ShowRateOpenBy.auto, action = TavikLogShowRate.ShowRateAction.star_4 },
            $"show_rate {Mode} open_by='auto' action='4_star'"),
        (new TavikLogClickIconShortcut("shop"), $"click_icon_shortcut {Mode} shortcut='shop' placement=null {Nowhere}"),
        (new TavikLogShowUi { action = "a", open_by = "o", name = "n" },
            $"show_ui {Mode} placement=null action='a' open_by='o' name='n' {Nowhere}"),
        (new TavikLogOpenShop { level = 3 }, $"open_shop level='3' {Mode} placement=null level=3 {Nowhere}"),
        (new TavikLogViewShopItem { item_id = "i" }, $"view_shop_item placement=null item_id='i' item_type=null {Nowhere}"),
        (new TavikLogCancelShopItem { item_type = "t" }, $"cancel_shop_item placement=null item_id=null item_type='t' {Nowhere}"),
        (new TavikLogATT { status = "s" }, $"att_status status='s' time_since_start='{(float)Time.Real * 1000}'"),
        (new TavikLogGDPR { status = "s" }, $"gdpr_status status='s' time_since_start='{(float)Time.Real * 1000}'"),
        (new TavikLogDownloadLevelData { phase = "start", map_id = "m" }, "download_level_data phase='start' map_id='m'"),
        (new TavikLogStartFeature { level = 3, start_count = 2 }, $"level_start_feature level='3' {Mode} level=3 start_count=2"),
        (new TavikLogEndFeature { level = 3, success = true },
            $"level_end_feature level='3' {Mode} level=3 start_count=0 success='True'"),
        (new TavikLogAdsState("banner", "loaded"), "ads_state ads_state='loaded' ads_type='banner'"),
        (new TavikLogAdDuration("m", "f", "s", "v", new(10, 0, null, null)),
            "ad_duration ad_source='s' ad_value='v' format='f' ad_duration=10 ad_click_count=0 medationPlatform='m'"),
        (new TavikLogAdDuration("m", "f", "s", "v", new(10, 2, 1, 5)),
            "ad_duration ad_source='s' ad_value='v' format='f' ad_duration=10 ad_click_count=2 ad_click=1 ad_bounce_back=5 "
            + "medationPlatform='m'"),
        (new CustomTavikLog(tavik_log_enum.cmp_impression, null), "cmp_impression"),
    ];

    /// <summary>
    /// The two lists are equal only if each post sends exactly one line, so an event that begins to
    /// send a companion event breaks this test as well as one whose text changes.
    /// </summary>
    [Fact]
    public void EveryEventIsWrittenWithItsNamesTypesAndOrder()
    {
        // The stored list replaces the default interstitial milestones. With the default, the
        // first interstitial would also send show_interstitial_times_0001, a line that the table
        // does not have; with 99 the single interstitial here reaches no milestone.
        using var game = AnalyticsRig.Ready(new() { Store = { ["log_interstitial_ads_start_array"] = "99" } });
        List<string> expected = [];

        var sent = game.Sent(() =>
        {
            // The table is read inside the callback, after the rig is ready, and only once, so the
            // event and its expected line come from the same build of the table.
            foreach (var (log, line) in Catalogue)
            {
                log.Post();
                expected.Add(line);
            }
        });

        Assert.Equal(expected, sent);
        // User properties leave by another route than events and are checked apart. The level
        // start sets level and mode. The three screen views set last_screen, even the one that
        // does not save its screen, and the two video_rewarded events raise rwd_count to 1 and
        // then 2.
        Assert.Equal(
            [
                "level=12", "mode=classic", "last_screen=Home", "last_screen=IntersAds", "last_screen=Home",
                "rwd_count=1", "rwd_count=2",
            ],
            game.Properties());
    }

    /// <summary>
    /// Unlike the event classes in the table, these calls get no default mode, location or screen.
    /// </summary>
    [Fact]
    public void DirectCallsSendTheirParametersAndNothingMore()
    {
        using var game = AnalyticsRig.Ready();
        var service = AnalyticsRig.Service;

        var sent = game.Sent(() =>
        {
            // The float arrives as a double. One half is exact in both types, so the expected text
            // has no rounding digits.
            service.LogEvent("ratio", "share", 0.5f);
            // A bool given here becomes the string 'True' with a capital, while the rewarded event
            // in the table writes its extra bool as 'true'.
            service.LogEvent(EventNameEnum.show_video, [new(ParameterEnum.success, true), new("count", 2)]);
            service.SetScreenView("Home", "Menu");
            service.EventEarnVirtualCurrency("coin", 5, "win");
            // The arguments are item, value, currency and placement, in that order. Three of them
            // are strings, so swapping two would compile and show only in the text below.
            service.EventSpendVirtualCurrency("undo", 5, "coin", "offer");
            service.EventLevelUp("user", 3);
        });

        Assert.Equal(
            [
                "ratio share=0.5d",
                "show_video success='True' count=2",
                "screen_view screen_name='Home' screen_class='Menu'",
                "earn_virtual_currency value=5 virtual_currency_name='coin' placement='win'",
                "spend_virtual_currency item_name='undo' value=5 virtual_currency_name='coin' placement='offer'",
                "level_up character='user' level=3",
            ],
            sent);
    }

    /// <summary>
    /// The leading Popup is dropped, and a capital that follows another capital gets no underscore,
    /// which is why HUDScreen becomes hudscreen and not hud_screen.
    /// </summary>
    [Theory]
    [InlineData("PopupShopItem", "shop_item")]
    [InlineData("HUDScreen", "hudscreen")]
    [InlineData("levelStart", "level_start")]
    public void NamesBecomeSnakeCase(string name, string expected) =>
        Assert.Equal(expected, StringConverter.ConvertToSnakeCase(name));
}
