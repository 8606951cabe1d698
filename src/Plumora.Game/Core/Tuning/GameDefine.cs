namespace Plumora.Game.Core;

/// <summary>The game's fixed numbers. Times are seconds; levels are numbered as the player sees them.</summary>
public static class GameDefine
{
    // Popups and fades.
    public const float TIME_SHOW_POPUP = 0.4f;
    public const float TIME_HIDE_POPUP = 0.3f;
    public const float TIME_FADE_IN = 0.5f;
    public const float TIME_FADE_OUT = 0.5f;
    public const float TIME_DELAY_FADE = 0.5f;
    public const float MIN_SCALE = 0.98f;
    public const float MAX_SCALE = 1;
    public const float SCALE_BOARD = 1.2f;
    public const float POPUP_HEIGH = 0;

    // Flights. Speeds are world units a second.
    public const float TIME_MOVE_UP = 0.15f;
    public const float TIME_MOVE_KEY = 0.85f;
    public const float TIME_FLY_UP = 0.65f;
    public const float TIME_FLY_DOWN = 1.25f;
    public const float TIME_MOVE_BIRD_MIN = 0.65f;
    public const float SPEED_MOVE_BIRD = 4.5f;
    public const float SPEED_MOVE_BIRD_UP = 1;
    public static readonly Easing EASE_FLY = Ease.OutCubic;
    public static readonly Easing EASE_FLY_UP = Ease.Linear;

    // The swing of a branch under landing birds: how long before the landing ends, its degrees, and the time of one step.
    public const float DELAY_SWING = 0.75f;
    public const float ROTATE_VALUE = 0.6f;
    public const float TIME = 0.25f;
    public const int LOOP_VALUE = 4;
    public static readonly Easing EASE_BRANCH = Ease.OutSine;

    // Sorting orders on the board.
    public const int ORDER_LAYER_BIRD_IDLE = 4;
    public const int ORDER_LAYER_BIRD_MOVE = 7;
    public const int ORDER_LAYER_BIRD_FLY_UP = 9;
    public const int ORDER_LAYER_ITEM_DEFAULT = 5;
    public const int ORDER_LAYER_KEY_DEFAULT = 6;
    public const int ORDER_LAYER_TUT = 5;
    public const int ORDER_LAYER_TUT_BIRD = 6;
    public const int ORDER_LAYER_TUT_ITEM = 7;
    public const int ORDER_LAYER_TUT_KEY = 8;

    // The levels at which the hand first points at a button, and how long the player may think before it comes again.
    public const int LevelSguggestShop = 3;
    public const int LevelSguggestUndo = 4;
    public const int LevelSguggestMoreBranch = 5;
    public const float TIME_DELAY_SHOW_SUGGEST = 5;

    public const int MOVE_COUNT_MAX = 10;
    public const int BIRD_DEFAULT = 9;
    public const long TICKS_IN_SECONDS = TimeSpan.TicksPerSecond;
    public const bool TEST_LEVEL = false;
    public const bool START_EVENT = false;
    public const bool isTestNotify = false;

    /// <summary>The bird asset of each colour index.</summary>
    public static IReadOnlyList<int> BirdIds { get; } = [8, 2, 4, 3, 0, 6, 5, 1, 7];

    public static IReadOnlyList<int> LEVEL_RATE { get; } = [6, 11, 16, 21];

    public static IReadOnlyList<int> ID_SKINS { get; } =
        [.. Enumerable.Range(1, 9), .. Enumerable.Range(101, 9), .. Enumerable.Range(201, 9)];

    /// <summary>The levels whose start is a milestone for the analytics service.</summary>
    public static IReadOnlyList<int> LOG_LEVELS_FB { get; } = [1, 4, 6, 8, 10, 20, 30, 40, 50, 60, 70, 80, 90, 100];

    /// <summary>The levels whose start is a milestone for the attribution service.</summary>
    public static IReadOnlyList<int> LOG_LEVELS_AF { get; } = [4, 6, 10, 20, 50, 80, 150, 200, 250, 300, 350];

    public static int Convert_Index_To_Id(int index) => BirdIds[index];

    /// <summary>The colour index of a bird asset, or -1.</summary>
    public static int Convert_Id_To_Index(int id) => BirdIds.ToList().IndexOf(id);
}
