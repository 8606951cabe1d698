using Plumora.Driver;
using Plumora.Game.Core;
using Plumora.Game.Scenes;
using Plumora.Game.Shop;
using Plumora.Sdk;
using Plumora.Sdk.Ads;

namespace Plumora.Game.Tests.Shop;

/// <summary>What the shop's tests share.</summary>
static class Stall
{
    public static ShopSkinsController Model => ShopSkinsController.Instance;

    public static UserData Player => UserDataController.Instance.UserData;

    /// <summary>The model alone, once it has its deals.</summary>
    public static HeadlessGame ModelOnly(Machine? machine = null)
    {
        var game = HeadlessGame.Showing(() => new Node("Boot", ShopModel.Build()), machine);
        game.Wait(0.6f);
        return game;
    }

    public static Machine On(int month, int day, int year = 2026) =>
        new() { Calendar = { Now = new DateTime(year, month, day, 12, 0, 0, DateTimeKind.Utc) } };

    public static List<ItemId> Deals(TabShop kind) => Model.Deals(kind).ConvertAll(skin => skin.Entry.itemId);

    public static List<ItemId> AllDeals() => [.. Deals(TabShop.bird), .. Deals(TabShop.branch), .. Deals(TabShop.background)];

    /// <summary>Taps each in turn, letting what the tap sets off come to rest.</summary>
    public static void Browse(this HeadlessGame game, params string[] names)
    {
        foreach (var name in names)
        {
            game.TapWhenReady(name, within: 5);
            game.Wait(0.5f);
        }
    }

    /// <summary>Taps a video offer and watches to the end.</summary>
    public static void WatchVideo(this HeadlessGame game, string offer)
    {
        game.WaitUntil(() => Kernel.Resolve<AdsManager>()!.IsVideoAdsReady());
        game.Tap(offer);
        game.TapWhenReady("AdDone");
        game.Wait(1);
    }

    /// <summary>The names of the cards that are switched on in a list.</summary>
    public static List<string> Cards(this HeadlessGame game, string list) =>
        [.. game.Find(list).GetAllInChildren<Component>(includeInactive: false)
            .Where(component => component is ShopItemFrame or ShopItemPackFrame).Select(card => card.Node.Name)];
}
