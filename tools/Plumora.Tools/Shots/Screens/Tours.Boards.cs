/*
 * Holds the tours that look at boards: the modes, a picked run, the extra branch, each number of
 * branches, and the scenery. Boards are written as one string for each branch, with one digit for
 * each bird. A tour's chain runs only when the tour is taken, and then each step acts at once in
 * the order written, so Start comes before anything that touches the game.
 */
using Plumora.Driver;
using Plumora.Game.Core;
using Plumora.Game.Shop;
using Plumora.Tools.Playing;

namespace Plumora.Tools.Shots;

static partial class Tours
{
    const int Places = 22;

    /// <summary>Where each mode that has a tutorial is first met.</summary>
    static readonly (string Mode, int Level)[] Debuts = [("Bomb", 12), ("Cage", 15), ("Ice", 19), ("Sleep", 23), ("Prison", 27)];

    /// <summary>A board half sorted, with a run of two to pick on its third branch.</summary>
    static string[] Midgame => ["4183", "6275", "9655", "318", "2227", "4449", "871", "6693", "1538", "79"];

    /// <summary>A bomb that one move sets off.</summary>
    static MapGameMode Fuse => new() { gameMode = EGameMode.BOOM, keys = [new(0, 0)], moveCounts = [1] };

    /// <summary>
    /// Branch names count from 0, so "branch 2" is the third string of Midgame, "9655", whose two
    /// 5s are picked. Range(2, 11) means eleven counts, from 2 to 12. The scenery tour keeps one
    /// game and changes both background and branch before each picture.
    /// </summary>
    static Tour[] Boards =>
    [
        .. Debuts.Select(debut => new Tour($"mode-{FileName(debut.Mode)}", visit => visit
            .Start(new Play { AtLevel = debut.Level, Boosters = 0, Coins = 700, ShowsModeTutorials = true })
            .Wait(0.5f).Shoot("tutorial")
            .Wait(4).Do(game => new Player(game).ReachBoard()).Wait(1).Shoot("board")
            .Tap($"Remove {FileName(debut.Mode)}").Shoot("booster"))),
        Tour.InEnglish("mode-hidden", visit => visit.Start(level: 8).Shoot("board")),
        new("board", visit => visit.Start(new Play { AtLevel = 128 }, Midgame).Tap("branch 2").Shoot("picked")),
        Tour.InEnglish("extra-branch", visit => visit.Start(new Play(), Crowd(4))
            .Do(_ => PopupTutorial.Instance.SetTutMoreBranch()).Wait(2).Shoot("spotlight")
            .Tap("Leave spotlight", "Extra branch").Shoot("added")),
        .. Enumerable.Range(2, 11).Select(count => Tour.InEnglish($"branches-{count:00}", visit => visit
            .Start(new Play { AtLevel = 20 }, Crowd(count)).Wait(1).Shoot("board"))),
        Tour.InEnglish("scenery", visit => visit.Start(new Play { AtLevel = 20 }, Crowd(11))
            .Each(Enumerable.Range(0, Places), (visit, key) => visit
                .Do(_ => Wear(TabShop.background, key)).Do(_ => Wear(TabShop.branch, key)).Wait(1).Shoot($"{key:00}"))),
    ];

    /// <summary>As many colours as leave a branch's worth of room, nine at most, spread over all branches.</summary>
    static string[] Crowd(int branches)
    {
        var colours = "123456789"[..Math.Min(9, branches - 1)];
        var birds = string.Concat(Enumerable.Repeat(colours, Level_.BirdsPerBranch));
        // Multiplying before dividing makes each slice begin where the last ended, so no bird is
        // lost. With four birds to a branch, Crowd(4) cuts "123123123123" into four times "123";
        // Crowd(11) spreads 36 birds in slices of three or four.
        return [.. Enumerable.Range(0, branches)
            .Select(branch => birds[(branch * birds.Length / branches)..((branch + 1) * birds.Length / branches)])];
    }

    static void Wear(TabShop kind, int key)
    {
        var shop = ShopSkinsController.Instance;
        // Exactly one skin of the kind must have the key, or Single throws, which Tour.Take does
        // not turn into a fault.
        shop.Grant(kind, shop.Skins(kind).Single(skin => skin.Key == key).Entry.itemId);
    }
}
