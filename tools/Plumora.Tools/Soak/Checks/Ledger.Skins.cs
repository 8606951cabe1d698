using Plumora.Game.Core;
using Plumora.Game.MiniGame;
using Plumora.Game.Shop;

namespace Plumora.Tools.Soak.Checks;

sealed partial class Ledger
{
    static readonly TabShop[] SkinKinds = [TabShop.bird, TabShop.branch, TabShop.background];

    /// <summary>The skins that have come in this frame and are not yet accounted for.</summary>
    readonly List<ShopSkin> newSkins = [];

    ShopSkin[] catalogue = [];
    bool[] owned = [];
    bool hasSeenDecember;

    void CountSkins()
    {
        var shop = ShopSkinsController.Instance;
        for (var index = 0; index < catalogue.Length; index++)
        {
            var owns = shop.Owns(catalogue[index]);
            if (owned[index] && !owns)
            {
                throw new BreachException($"The skin {catalogue[index].Entry.itemId} is lost.");
            }

            if (owns && !owned[index])
            {
                owned[index] = true;
                newSkins.Add(catalogue[index]);
            }
        }
    }

    /// <summary>What has not been paid for must be the gift of an event.</summary>
    void CheckGifts()
    {
        if (newSkins.Find(skin => !IsGift(skin)) is { } stray)
        {
            throw new BreachException($"The skin {stray.Entry.itemId} has come by no rule.");
        }

        newSkins.Clear();
    }

    bool IsGift(ShopSkin skin) => skin.Entry.itemId switch
    {
        ItemId.BIRD_EVENT_XMAS or ItemId.BRANCH_EVENT_XMAS or ItemId.BACKGROUND_EVENT_XMAS => hasSeenDecember,
        ItemId.BIRD_EVENT_1 or ItemId.BRANCH_EVENT_1 or ItemId.BACKGROUND_EVENT_1 => IsEventShown,
        _ => false,
    };

    /// <summary>
    /// The event's popup gives its gifts, also when a notice such as the lost network has come over it since the tap.
    /// </summary>
    bool IsEventShown => watched!.EScreen == EScreenName.MinigamePopup || Director.Find<UIPopupMinigame>() is not null;

    static int PriceOf(ShopSkin skin) => !skin.Entry.isIAP ? RemoteConfigData.price_item_reskin_value
        : skin.Entry.price != 0 ? (int)skin.Entry.price
        : RemoteConfigData.price_item_hero_value;
}
