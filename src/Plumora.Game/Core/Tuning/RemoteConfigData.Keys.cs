namespace Plumora.Game.Core;

public sealed partial class RemoteConfigData
{
    public const string undo_default = nameof(undo_default);
    public const string internet_connection = nameof(internet_connection);
    public const string internet_connection_level = nameof(internet_connection_level);
    public const string bird_fly_when_game_win = nameof(bird_fly_when_game_win);
    public const string minigame_time_counter = nameof(minigame_time_counter);
    public const string more_branch_price = nameof(more_branch_price);
    public const string minigame_level_show = nameof(minigame_level_show);
    public const string undo_price = nameof(undo_price);
    public const string skip_price = nameof(skip_price);
    public const string remove_boom_price = nameof(remove_boom_price);
    public const string remove_cage_price = nameof(remove_cage_price);
    public const string remove_prison_price = nameof(remove_prison_price);
    public const string remove_ice_price = nameof(remove_ice_price);
    public const string remove_clock_price = nameof(remove_clock_price);
    public const string sale_booster = nameof(sale_booster);
    public const string reward_complete = nameof(reward_complete);
    public const string reward_complete_multiply = nameof(reward_complete_multiply);
    public const string reward_progress = nameof(reward_progress);
    public const string reward_progress_multiply = nameof(reward_progress_multiply);
    public const string price_item_hero = nameof(price_item_hero);
    public const string price_item_reskin = nameof(price_item_reskin);
    public const string move_count_mode_bomb_min = nameof(move_count_mode_bomb_min);
    public const string move_count_mode_bomb_max = nameof(move_count_mode_bomb_max);
    public const string level_show_button_x2_coin = nameof(level_show_button_x2_coin);
    public const string level_show_banner = nameof(level_show_banner);
    public const string time_delay_show_collect = nameof(time_delay_show_collect);
    public const string show_reward_ad_get_booster = nameof(show_reward_ad_get_booster);
    public const string delta_time_move_up = nameof(delta_time_move_up);
    public const string max_level_for_tutorial_vx = nameof(max_level_for_tutorial_vx);
    public const string price_more_move = nameof(price_more_move);
    public const string level_show_starter_pack = nameof(level_show_starter_pack);
    public const string show_rate_at_level = nameof(show_rate_at_level);

    /// <summary>Every remote key with its built-in value, in the order in which they are read.</summary>
    public static IReadOnlyList<(string Key, object Value)> BuiltIn { get; } =
    [
        (undo_default, 2),
        (internet_connection, false),
        (internet_connection_level, 15),
        (bird_fly_when_game_win, false),
        (minigame_time_counter, 45),
        (more_branch_price, 600),
        (minigame_level_show, 16),
        (undo_price, 150),
        (skip_price, 600),
        (remove_boom_price, 300),
        (remove_cage_price, 300),
        (remove_prison_price, 600),
        (remove_ice_price, 300),
        (remove_clock_price, 300),
        (sale_booster, 10),
        (reward_complete, 15),
        (reward_complete_multiply, 2),
        (reward_progress, 30),
        (reward_progress_multiply, 2),
        (price_item_hero, 2000),
        (price_item_reskin, 1500),
        (move_count_mode_bomb_min, 15),
        (move_count_mode_bomb_max, 20),
        (level_show_button_x2_coin, 7),
        (level_show_banner, 7),
        (time_delay_show_collect, 0.5f),
        (show_reward_ad_get_booster, true),
        (delta_time_move_up, 0.3f),
        (max_level_for_tutorial_vx, 2),
        (price_more_move, 200),
        (level_show_starter_pack, 13),
        (show_rate_at_level, 10),
    ];

    static readonly RunLocal<Dictionary<string, object>> Values = new(() => BuiltIn.ToDictionary());
}
