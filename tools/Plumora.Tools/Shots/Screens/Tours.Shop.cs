/*
 * Holds the tours of the shop, the December offers and the weekly event. Each tour stays in one
 * game, so coins, purchases and collected gifts carry over from one picture to the next. The date
 * is set before the start wherever the offers depend on it.
 */
using Plumora.Driver;
using Plumora.Game.MiniGame;

namespace Plumora.Tools.Shots;

static partial class Tours
{
    /// <summary>
    /// The tab is tapped and names the pictures; the skin is the node whose Buy button is tapped,
    /// so it must be for sale on that tab.
    /// </summary>
    static readonly (string Tab, string Skin)[] SkinTabs =
        [("Birds", "BIRD_IAA_9_PINK"), ("Branches", "BRANCH_IAA_9"), ("Backgrounds", "BACKGROUND_IAA_9")];

    /// <summary>
    /// The 6000 coins of "shop" have to pay for one skin on each of the three tabs. "december"
    /// relaunches thirteen days after 20 December, on 2 January, to meet the end of the offer. Its
    /// gifts are pictured 0.7 s after the claim, which is why that is a Touch.
    /// </summary>
    static Tour[] Shop =>
    [
        new("packs", visit => visit.Dated(3, 14).Start(level: 20).Tap("Hud/Shop").Shoot("page")
            .Tap("Pack banner").Shoot("starter").Tap("Pack popup/Close")
            .Tap("More offers").Scroll("Pack page", 40).Scroll("Pack page", -7).Shoot("more")
            .Scroll("Pack page", -40).Shoot("gold").Tap("PACK_BANK_OF_GOLD/Free").Shoot("popup")
            .Tap("Pack popup/Claim").Wait(1.5f).Shoot("claimed")),
        new("shop", visit => visit.Start(level: 20, coins: 6000).Tap("Hud/Shop").Each(SkinTabs, (visit, page) => visit
            .Tap(page.Tab, "For sale").Shoot(FileName(page.Tab))
            .Tap($"{page.Skin}/Buy").Shoot($"{FileName(page.Tab)}-bought")
            .Tap("Got item/Continue", "Collection").Shoot($"{FileName(page.Tab)}-owned"))),
        new("december", visit => visit.Dated(12, 20).Start(level: 20).Await("Xmas start").Shoot("start")
            .Touch("Xmas start/Claim").Wait(0.7f).Shoot("gifts").Wait(4).Shoot("board")
            .Tap("Hud/Shop", "Backgrounds").Shoot("deals")
            .Do(game => game.Relaunch(TimeSpan.FromDays(13))).Await("Xmas over").Shoot("over")),
        new("december-pack", visit => visit.Dated(12, 20).Stored("IsShowPopupXmas", 1).Start(level: 20)
            .Tap("Hud/Shop").Shoot("page")),
        Tour.InEnglish("december-loading", visit => visit.Dated(12, 20).Launch().Wait(1.5f).Shoot("screen")),
    ];

    /// <summary>
    /// "trail" collects ten gifts: one by hand for its picture, then three (2 to 4), then six (5 to
    /// 10). The diamonds are given before the map is opened. In "event", ClearTiles taps a sorted
    /// copy of the tiles, so the list it came from may change meanwhile.
    /// </summary>
    static Tour[] WeeklyEvent =>
    [
        new("event", visit => visit.Start(level: 16).Tap("Event").Shoot("map")
            .Tap("Map/Help").Shoot("help").Tap("How to play/Close")
            .Tap("Map/Play").Wait(1).Shoot("first-board").Do(ClearTiles).Wait(3).Shoot("board")
            .Await("Play over").Shoot("over").Tap("Play over/Continue").Wait(3)
            .Tap("Map/Add egg").Shoot("egg-shop").Tap("Egg shop/Video", "AdDone").Await("Egg shop/Collect").Shoot("egg")),
        new("trail", visit => visit.Start(level: 16).Do(_ => Manager.Instance.DiamondAmount = 90).Tap("Event")
            .Tap("Map/Collect").Shoot("gift").Tap("Gift received/Continue")
            .Each(Enumerable.Range(2, 3), CollectGift).Shoot("halfway")
            .Each(Enumerable.Range(5, 6), CollectGift).Await("Track finished").Shoot("summit")
            .Tap("Track finished/Continue").Shoot("done")),
    ];

    /// <summary>On the first board, of four tiles, every pair can be joined.</summary>
    static void ClearTiles(HeadlessGame game) =>
        ControllerLevel.Instance.ItemList.OrderBy(tile => tile.ID).ToList().ForEach(tile => game.Tap(tile.Node));

    /// <summary>
    /// The number is ignored; it is there because Each hands every item to its part.
    /// </summary>
    static Visit CollectGift(Visit visit, int _) => visit.Tap("Map/Collect", "Gift received/Continue");
}
