using Plumora.Driver;
using Plumora.Game.Core;
using Plumora.Game.Shop;

namespace Plumora.Tools.Shots;

static partial class Tours
{
    /// <summary>Where each mode is first met, and the booster that removes it.</summary>
    static readonly (string Mode, int Level)[] Debuts = [("Bomb", 12), ("Cage", 15), ("Ice", 19), ("Sleep", 23), ("Prison", 27)];

    /// <summary>All nine colours. A board takes as many of these as it needs, and ends with an empty branch.</summary>
    static readonly string[] Crowd = ["1234", "5678", "9123", "4567", "8912", "345", "6789", "12", "3456", "789", ""];

    /// <summary>A bomb that one move sets off.</summary>
    static MapGameMode Fuse => new() { gameMode = EGameMode.BOOM, keys = [new(0, 0)], moveCounts = [1] };

    static Tour[] Boards =>
    [
        .. Debuts.Select(debut => new Tour($"mode-{FileName(debut.Mode)}", visit => visit
            .Start(new Play { AtLevel = debut.Level, Boosters = 0, Coins = 700, ShowsModeTutorials = true }).Wait(0.5f).Shoot("tutorial")
            .Wait(4).Do(game => new Playing.Player(game).ReachBoard()).Wait(1).Shoot("board")
            .Tap($"Remove {FileName(debut.Mode)}").Shoot("booster"))),
        new("mode-hidden", visit => visit.Start(level: 8).Shoot("board")) { IsTranslated = false },
        new("board", visit => visit.Start(level: 128).Tap("branch 2").Shoot("picked")),
        .. Enumerable.Range(2, 11).Select(count => new Tour($"branches-{count:00}", visit => visit
            .Start(new Play { AtLevel = 20 }, [.. Crowd[..(count - 1)], ""]).Wait(1).Shoot("board"))
        { IsTranslated = false }),
        .. Debuts.Select(debut => new Tour($"costumes-{FileName(debut.Mode)}", visit => visit.Start(debut.Level)
            .Do(_ => Wear(TabShop.bird, skin => skin.Entry.isIAP)).Wait(1).Shoot("board"))
        { IsTranslated = false }),
        new("scenery", visit => visit.Start(new Play { AtLevel = 20 }, Crowd[..10]).Each(Enumerable.Range(0, 22), (visit, key) => visit
            .Do(_ => Wear(TabShop.background, skin => skin.Key == key))
            .Do(_ => Wear(TabShop.branch, skin => skin.Key == key)).Wait(1).Shoot($"{key:00}")))
        { IsTranslated = false },
    ];

    static void Wear(TabShop kind, Func<ShopSkin, bool> choice)
    {
        var shop = ShopSkinsController.Instance;
        foreach (var skin in shop.Skins(kind).Where(choice))
        {
            shop.Grant(kind, skin.Entry.itemId);
        }
    }
}
