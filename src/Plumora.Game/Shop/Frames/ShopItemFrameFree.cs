/*
 * Sells level skins through three card states: locked, on sale and claimed. LoadAvailableState
 * picks the state from the model, and the buy button is active in the sale state alone. A purchase
 * checks the wallet, hands the skin over through the base class, announces what is still waiting
 * and then takes the coins. The subclasses supply the skin's name for the sale report, and two of
 * them a delay for the coin counter.
 */
namespace Plumora.Game.Shop;

/// <summary>The card of a skin that opens at a level, and is then bought at the one price that all such skins have.</summary>
public abstract class ShopItemFrameFree(ShopScroller list, ShopItemFrameFree.Parts parts)
    : ShopItemFrameSale(list, parts.preview, parts.button)
{
    static int price_item => RemoteConfigData.price_item_reskin_value;

    public override void LoadFrame(ShopSkin skin)
    {
        base.LoadFrame(skin);
        parts.unlockLevelText.Text = Texts.Format("Unlock At Level {0}", skin.Entry.levelUnlock);
    }

    public override void LoadAvailableState()
    {
        // Ownership is tested before the level, so a skin that came early, as a gift for instance,
        // shows as claimed and not as locked.
        if (Model.Owns(Skin))
        {
            ChangeToClaimedMode();
        }
        else if (Model.HasReached(Skin))
        {
            ChangeToAvailableMode();
            ChangeToVideoWatched();
        }
        else
        {
            ChangeToLockedMode();
        }
    }

    public override void OnClickButton()
    {
        if (Wallet.CheckAffordable(price_item))
        {
            // HandOver refreshes the card to claimed before the coins go, so the check above is
            // what keeps an unaffordable skin from being given.
            GetReward();
            Pay(price_item);
        }
    }

    void GetReward()
    {
        HandOver();
        // This follows HandOver because the unlock made there changes which skins are still
        // waiting.
        Model.AnnounceWaitingSkins();
    }

    void ChangeToLockedMode() => ChangeTo(isLocked: true, isClaimed: false);

    void ChangeToClaimedMode() => ChangeTo(isLocked: false, isClaimed: true);

    void ChangeToAvailableMode() => ChangeTo(isLocked: false, isClaimed: false);

    void ChangeToVideoWatched() => parts.textWatch.Price = price_item;

    /// <summary>
    /// Locked shows the gray panel, the lock and the level; claimed shows the gray panel and its
    /// text; with both flags false the button alone is left.
    /// </summary>
    void ChangeTo(bool isLocked, bool isClaimed)
    {
        parts.grayPanelImage.Active = isClaimed || isLocked;
        parts.lockImage.Active = parts.unlockLevelText.Node.Active = isLocked;
        parts.claimedText.Active = isClaimed;
        parts.button.Node.Active = !isClaimed && !isLocked;
    }

    public sealed class Parts
    {
        public required Node card, grayPanelImage, lockImage, claimedText;
        public required SkinPreview preview;
        public required Button button;
        public required PriceTag textWatch;
        public required Label unlockLevelText;
    }
}

public sealed class ShopItemBirdFrameFree(ShopScroller list, ShopItemFrameFree.Parts parts) : ShopItemFrameFree(list, parts)
{
    protected override string SoldAs => $"b{GameDefine.Convert_Index_To_Id(Skin.BirdId) + 1}_r1";

    protected override float CountDelay => UIBirdCoinController.AfterFlight;
}

public sealed class ShopItemBranchFrameFree(ShopScroller list, ShopItemFrameFree.Parts parts) : ShopItemFrameFree(list, parts)
{
    // This branch blossoms right to its tip, which needs a little more room.
    const int LongBranch = 7;
    const float LongBranchShift = -20;

    protected override string SoldAs => $"br{Skin.Key}_r1";

    public override void LoadFrame(ShopSkin skin)
    {
        base.LoadFrame(skin);
        // Other keys set the offset back to 0, so a card loaded again with another skin does not
        // keep the shift of -20.
        Preview.branchImage.Node.At(skin.Key == LongBranch ? LongBranchShift : 0, 0);
    }
}

public sealed class ShopItemBackgroundFrameFree(ShopScroller list, ShopItemFrameFree.Parts parts) : ShopItemFrameFree(list, parts)
{
    protected override string SoldAs => $"bg{Skin.Key}_r1";

    protected override float CountDelay => UIBirdCoinController.AfterFlight;
}
