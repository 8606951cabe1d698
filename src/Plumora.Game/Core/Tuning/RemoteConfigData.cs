/*
 * Serves the tunable prices, rewards, levels and timings as typed static properties. Each property
 * looks up its key in Values, a dictionary that begins with the built-in values, so reading works
 * even before Start has run. Start calls Init, which overwrites the entries with remote values
 * that passed their bounds. A number copied out before then does not follow the change.
 */
namespace Plumora.Game.Core;

/// <summary>
/// The numbers that remote configuration may change. They are read once, when the main scene starts, so that no price
/// changes under the player's finger; until then the built-in values hold.
/// </summary>
public sealed partial class RemoteConfigData : Component
{
    /// <summary>
    /// The fields from here to start_event_xmas_value are fixed in code: they have no key in
    /// Values, so remote configuration cannot change them.
    /// </summary>
    public const int amout_value = 3;
    public const int price_reset_deal_value = 100;
    public const int price_watch_ads_value = 100;
    public const int lucky_spin_of_the_day_value = 3;
    public const string default_user_name_value = "player_";
    public const string? minigame_gift_data_value = null;
    public static readonly bool start_event_xmas_value = true;

    // Rewards.
    public static int reward_complete_value => Get<int>(reward_complete);
    /// <summary>
    /// Bounded from 1 to 100, so a remote value cannot wipe out the reward it multiplies.
    /// </summary>
    public static int reward_complete_multiply_value => Get<int>(reward_complete_multiply);
    public static int reward_progress_value => Get<int>(reward_progress);
    public static int reward_progress_multiply_value => Get<int>(reward_progress_multiply);
    public static int default_undo_value => Get<int>(undo_default);

    // Prices in coins, and the discount on a set of boosters in percent.
    public static int more_branch_price_value => Get<int>(more_branch_price);
    public static int undo_price_value => Get<int>(undo_price);
    public static int skip_price_value => Get<int>(skip_price);
    public static int remove_boom_price_value => Get<int>(remove_boom_price);
    public static int remove_cage_price_value => Get<int>(remove_cage_price);
    public static int remove_prison_price_value => Get<int>(remove_prison_price);
    public static int remove_ice_price_value => Get<int>(remove_ice_price);
    public static int remove_clock_price_value => Get<int>(remove_clock_price);
    public static int price_more_move_value => Get<int>(price_more_move);
    public static int price_item_reskin_value => Get<int>(price_item_reskin);
    public static int price_item_hero_value => Get<int>(price_item_hero);
    /// <summary>
    /// Bounded from 0 to 100, so the discount cannot exceed the whole price.
    /// </summary>
    public static int sale_booster_value => Get<int>(sale_booster);

    // The levels at which things begin or end, as the player numbers them.
    public static int max_level_for_tutorial_vx_value => Get<int>(max_level_for_tutorial_vx);
    public static int level_show_button_x2_coin_value => Get<int>(level_show_button_x2_coin);
    public static int level_show_banner_value => Get<int>(level_show_banner);
    public static int show_rate_at_level_value => Get<int>(show_rate_at_level);
    public static int level_show_starter_pack_value => Get<int>(level_show_starter_pack);
    public static int internet_connection_level_value => Get<int>(internet_connection_level);
    public static int minigame_level_show_value => Get<int>(minigame_level_show);

    // Rules and timings.
    public static int move_count_mode_bomb_min_value => Get<int>(move_count_mode_bomb_min);
    public static int move_count_mode_bomb_max_value => Get<int>(move_count_mode_bomb_max);
    /// <summary>
    /// Its lower bound is 1, not 0, so the counter always has some time to run.
    /// </summary>
    public static int minigame_time_counter_value => Get<int>(minigame_time_counter);
    /// <summary>
    /// 0.5 until Init has run; after it, CheckValue leaves a value from 0.6 to 2.
    /// </summary>
    public static float time_delay_show_collect_value => Get<float>(time_delay_show_collect);
    /// <summary>
    /// Below 1 once CheckValue has run, as it puts 0.3 in place of anything from 1 upwards.
    /// </summary>
    public static float delta_time_move_up_value => Get<float>(delta_time_move_up);
    /// <summary>
    /// False before Init through the built-in value, and false after it because TestValue overrules
    /// the remote one.
    /// </summary>
    public static bool bird_fly_when_game_win_value => Get<bool>(bird_fly_when_game_win);
    public static bool show_reward_ad_get_booster_value => Get<bool>(show_reward_ad_get_booster);
    public static bool internet_connection_value => Get<bool>(internet_connection);

    /// <summary>
    /// The cast unboxes, so T must be the exact type of the key's built-in value: asking for a
    /// float where an int is stored throws rather than converts. A key that is missing from BuiltIn
    /// throws as well, so a new property needs its entry there.
    /// </summary>
    static T Get<T>(string key) => (T)Values.Value[key];
}
