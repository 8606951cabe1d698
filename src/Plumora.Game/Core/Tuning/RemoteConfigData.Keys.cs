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

    // What makes sense for each kind of number. A value beyond them is a slip in the source, not a wish.
    static readonly Bounds Count = new(0, 999);
    static readonly Bounds Price = new(0, 1_000_000);
    static readonly Bounds Reward = new(0, 100_000);
    static readonly Bounds Multiplier = new(1, 100);
    static readonly Bounds Percent = new(0, 100);
    static readonly Bounds Level = new(0, 1_000_000);
    static readonly Bounds Seconds = new(0, 3600);

    // The game waits this long behind the curtain of an ad, and nothing can be tapped.
    static readonly Bounds Pause = new(0, 10);

    /// <summary>Every remote key with its built-in value and its bounds, in the order in which they are read.</summary>
    public static IReadOnlyList<Tunable> BuiltIn { get; } =
    [
        new(undo_default, 2, Count),
        new(internet_connection, false),
        new(internet_connection_level, 15, Level),
        new(bird_fly_when_game_win, false),
        new(minigame_time_counter, 45, new(1, 3600)),
        new(more_branch_price, 600, Price),
        new(minigame_level_show, 16, Level),
        new(undo_price, 150, Price),
        new(skip_price, 600, Price),
        new(remove_boom_price, 300, Price),
        new(remove_cage_price, 300, Price),
        new(remove_prison_price, 600, Price),
        new(remove_ice_price, 300, Price),
        new(remove_clock_price, 300, Price),
        new(sale_booster, 10, Percent),
        new(reward_complete, 15, Reward),
        new(reward_complete_multiply, 2, Multiplier),
        new(reward_progress, 30, Reward),
        new(reward_progress_multiply, 2, Multiplier),
        new(price_item_hero, 2000, Price),
        new(price_item_reskin, 1500, Price),
        new(move_count_mode_bomb_min, 15, new(1, 999)),
        new(move_count_mode_bomb_max, 20, new(1, 999)),
        new(level_show_button_x2_coin, 7, Level),
        new(level_show_banner, 7, Level),
        new(time_delay_show_collect, 0.5f, Seconds),
        new(show_reward_ad_get_booster, true),
        new(delta_time_move_up, 0.3f, Seconds),
        new(max_level_for_tutorial_vx, 2, Level),
        new(price_more_move, 200, Price),
        new(level_show_starter_pack, 13, Level),
        new(show_rate_at_level, 10, Level),
    ];

    /// <summary>The bounds of the numbers that the ads, the internet watch and the seasons read for themselves.</summary>
    public static IReadOnlyDictionary<string, Bounds> ServiceBounds { get; } = new Dictionary<string, Bounds>
    {
        [nameof(RemoteConfigKey.start_level_show_interstitial)] = Level,
        [nameof(RemoteConfigKey.interstitial_time_gap)] = Seconds,

        // A gap of none is the way to switch the watch off after its first check, so it is allowed.
        [nameof(RemoteConfigKey.check_internet_time_gap)] = Seconds,
        ["level_show_popup_event"] = Level,
        ["delay_after_in_load_before_ads"] = Pause,
        ["delay_after_ads_to_action"] = Pause,
    };

    static readonly RunLocal<Dictionary<string, object>> Values = new(() => BuiltIn.ToDictionary(each => each.Key, each => each.Value));

    /// <summary>A remote key, its built-in value, and for a number what it may be; a value beyond that is refused.</summary>
    public sealed record Tunable(string Key, object Value, Bounds? Bounds = null);
}
