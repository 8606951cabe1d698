/*
 * Names the interface's pictures in one place, so that callers write a property instead of a path.
 * Each path is "icons/" and the property's name in lower case with hyphens, as CoinPile gives
 * "icons/coin-pile". The compiler can't check these strings, so a picture and its path have to be
 * renamed together. Each read of a property calls Sprite.Load again, unlike BoosterIcons, which
 * keeps the sprites it got when its table was built.
 */
namespace Plumora.Game.Scenes;

/// <summary>The small pictures of the interface. Back, close and the other plain signs are white, for use on buttons.</summary>
public static class Icons
{
    public static Sprite Arrow => Sprite.Load("icons/arrow");
    public static Sprite Back => Sprite.Load("icons/back");
    public static Sprite Background => Sprite.Load("icons/background");
    public static Sprite Bird => Sprite.Load("icons/bird");
    public static Sprite Branch => Sprite.Load("icons/branch");
    /// <summary>
    /// Check, Tick, Close and Cross are four separate pictures, so one can't stand in for another
    /// unseen.
    /// </summary>
    public static Sprite Check => Sprite.Load("icons/check");
    public static Sprite Clock => Sprite.Load("icons/clock");
    public static Sprite Close => Sprite.Load("icons/close");
    public static Sprite CoinPile => Sprite.Load("icons/coin-pile");
    /// <summary>
    /// A single coin, as on the test scene's coin counter; CoinPile and Coins load other pictures.
    /// </summary>
    public static Sprite Coin => Sprite.Load("icons/coin");
    public static Sprite Coins => Sprite.Load("icons/coins");
    public static Sprite Collection => Sprite.Load("icons/collection");
    public static Sprite Cross => Sprite.Load("icons/cross");
    public static Sprite Diamond => Sprite.Load("icons/diamond");
    public static Sprite Down => Sprite.Load("icons/down");
    public static Sprite Egg => Sprite.Load("icons/egg");
    public static Sprite Event => Sprite.Load("icons/event");
    public static Sprite ExtraBranch => Sprite.Load("icons/extra-branch");
    public static Sprite GiftOpen => Sprite.Load("icons/gift-open");
    public static Sprite GiftPurple => Sprite.Load("icons/gift-purple");
    public static Sprite Gift => Sprite.Load("icons/gift");
    public static Sprite Globe => Sprite.Load("icons/globe");
    public static Sprite Hand => Sprite.Load("icons/hand");
    public static Sprite Heart => Sprite.Load("icons/heart");
    public static Sprite Help => Sprite.Load("icons/help");
    public static Sprite Home => Sprite.Load("icons/home");
    public static Sprite Lock => Sprite.Load("icons/lock");
    public static Sprite Next => Sprite.Load("icons/next");
    public static Sprite Pack => Sprite.Load("icons/pack");
    public static Sprite Play => Sprite.Load("icons/play");
    public static Sprite Plus => Sprite.Load("icons/plus");
    public static Sprite RemoveBomb => Sprite.Load("icons/remove-bomb");
    public static Sprite RemoveCage => Sprite.Load("icons/remove-cage");
    public static Sprite RemoveIce => Sprite.Load("icons/remove-ice");
    public static Sprite RemovePrison => Sprite.Load("icons/remove-prison");
    /// <summary>
    /// BoosterIcons shows this for the remove_clock booster, so the two names differ on purpose of
    /// lookup only.
    /// </summary>
    public static Sprite RemoveSleep => Sprite.Load("icons/remove-sleep");
    /// <summary>
    /// Also the sign on the log panel's "Delete log" button, so a new picture here changes that one
    /// too.
    /// </summary>
    public static Sprite Retry => Sprite.Load("icons/retry");
    public static Sprite Settings => Sprite.Load("icons/settings");
    public static Sprite Shield => Sprite.Load("icons/shield");
    public static Sprite Shop => Sprite.Load("icons/shop");
    public static Sprite Skip => Sprite.Load("icons/skip");
    public static Sprite Sound => Sprite.Load("icons/sound");
    /// <summary>
    /// Not the star of the rating popup, which loads "ui/star" and "ui/star-empty" itself, nor the
    /// particle "effects/star".
    /// </summary>
    public static Sprite Star => Sprite.Load("icons/star");
    public static Sprite Tick => Sprite.Load("icons/tick");
    public static Sprite Trophy => Sprite.Load("icons/trophy");
    public static Sprite Undo => Sprite.Load("icons/undo");
    public static Sprite Vibration => Sprite.Load("icons/vibration");
    public static Sprite Video => Sprite.Load("icons/video");
    public static Sprite WifiOff => Sprite.Load("icons/wifi-off");
    public static Sprite Wrench => Sprite.Load("icons/wrench");
    public static Sprite Xmas => Sprite.Load("icons/xmas");
}
