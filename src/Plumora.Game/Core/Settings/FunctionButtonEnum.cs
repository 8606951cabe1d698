/*
 * Lists the kinds of button that FunctionButon tells apart.
 */
namespace Plumora.Game.Core;

/// <summary>What a <see cref="FunctionButon"/> does.</summary>
public enum FunctionButtonEnum
{
    Setting,
    Retry,
    Undo,
    SkipLevel,
    MoreTube,
    Rate,
    Policy,
    Shop,
    RateNow,
    CloseSetting,
    CloseShop,
    CloseRate,
    ClosePolicy,
    DestroyTut10,
    Vibrate,
    Sound,
    GoTo,
    Hint,
    /// <summary>
    /// Hint is 17, so 18 is skipped; the next three are 20 to 22.
    /// </summary>
    MiniGame = 19,
    Sale,
    PlayGame,
    Home,
}
