/*
 * Shows one deal, or a coming-soon panel when its place has none. The list calls LoadFrame for a
 * deal, which also sets the price tag, or ChangeToComingSoon for an empty place. A click checks
 * the wallet against the tag, takes the coins and hands the skin over, after which the card reads
 * as claimed.
 */
namespace Plumora.Game.Shop;

/// <summary>One of the three places for the day's deals.</summary>
public abstract class ShopItemFrameIAP(ShopScroller list, ShopItemFrameIAP.Parts parts)
    : ShopItemFrameSale(list, parts.preview, parts.button)
{
    protected override bool IsLively => true;

    /// <summary>What is charged is what the card shows.</summary>
    int price_item => parts.textCost.Price;

    public override void LoadAvailableState()
    {
        ChangeTo(hasDeal: true, isClaimed: Model.Owns(Skin));
        // An entry without a price of its own, marked by 0, takes the shared configured one. The
        // cast drops any fraction, so 250.9 would become 250.
        SetPrice(Skin.Entry.price != 0 ? (int)Skin.Entry.price : RemoteConfigData.price_item_hero_value);
    }

    public void SetPrice(int price) => parts.textCost.Price = price;

    /// <summary>
    /// Skin and price stay as they were, and Skin is null if no deal was ever loaded; hiding the
    /// button keeps clicks away from them.
    /// </summary>
    public void ChangeToComingSoon() => ChangeTo(hasDeal: false, isClaimed: false);

    public override void OnClickButton()
    {
        if (BuyItem())
        {
            // Payment comes before HandOver, which reloads the card and writes the tag that
            // price_item reads.
            Pay(price_item);
            HandOver();
        }
    }

    bool BuyItem()
    {
        // A price of zero or less is never sold as a free skin: the board shakes and the purchase
        // ends.
        if (price_item > 0)
        {
            return Wallet.CheckAffordable(price_item);
        }
        Wallet.ShakeBoard();
        return false;
    }

    void ChangeTo(bool hasDeal, bool isClaimed)
    {
        parts.preview.Node.Active = hasDeal;
        parts.comingSoon.Active = !hasDeal;
        parts.button.Node.Active = hasDeal && !isClaimed;
        parts.textClaimed.Active = parts.grayPanel.Active = isClaimed;
    }

    public sealed class Parts
    {
        public required Node card, grayPanel, textClaimed, comingSoon;
        public required SkinPreview preview;
        public required Button button;
        public required PriceTag textCost;
    }
}

public sealed class ShopItemBirdFrameIAP(ShopScroller list, ShopItemFrameIAP.Parts parts) : ShopItemFrameIAP(list, parts)
{
    protected override string SoldAs => $"{GameDefine.Convert_Index_To_Id(Skin.BirdId) + 1}_h1";
}

public sealed class ShopItemBranchFrameIAP(ShopScroller list, ShopItemFrameIAP.Parts parts) : ShopItemFrameIAP(list, parts)
{
    protected override string SoldAs => $"br{Skin.Key}_h1";
}

public sealed class ShopItemBackgroundFrameIAP(ShopScroller list, ShopItemFrameIAP.Parts parts) : ShopItemFrameIAP(list, parts)
{
    protected override string SoldAs => $"bg{Skin.Key}_h1";

    protected override float CountDelay => UIBirdCoinController.AfterFlight;

    public override void LoadFrame(ShopSkin skin)
    {
        Log.Info($"FillItems2: {skin.Key}");
        base.LoadFrame(skin);
    }
}
