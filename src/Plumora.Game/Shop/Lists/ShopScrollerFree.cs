/*
 * Builds one card for each skin with an unlock level and keeps the cards for later refreshes.
 * FillItems creates and loads them, while LoadItems, also run whenever the row is enabled, only
 * rereads their state. The subclasses fix the kind of skin and the matching card type.
 */
using Template = System.Func<Plumora.Game.Shop.ShopItemFrameFree.Parts>;

namespace Plumora.Game.Shop;

/// <summary>Every skin of a kind that opens at a level, the earliest first.</summary>
public abstract class ShopScrollerFree(TabShop kind, ShopScroller.Shelf shelf, Template shopItemFrame) : ShopScroller(kind, shelf)
{
    readonly List<ShopItemFrameFree> shopItemList = [];

    public override void FillItems()
    {
        // Level 0 means that the skin does not open by level. The sort is stable, so skins of
        // equal level keep the model's order.
        foreach (var skin in Model.Skins(Kind).Where(skin => skin.Entry.levelUnlock != 0).OrderBy(skin => skin.Entry.levelUnlock))
        {
            var parts = shopItemFrame();
            shopItemList.Add(Append(parts.card, MakeFrame(parts)));
            // Loading waits until Append has attached the frame, because LoadFrame names the
            // frame's node.
            shopItemList[^1].LoadFrame(skin);
        }
    }

    public override void LoadItems() => shopItemList.ForEach(frame => frame.LoadAvailableState());

    protected abstract ShopItemFrameFree MakeFrame(ShopItemFrameFree.Parts parts);

    /// <summary>
    /// If this runs before FillItems, the list is empty and nothing happens.
    /// </summary>
    protected override void OnEnable() => LoadItems();
}

public sealed class ShopScrollerFreeBird(ShopScroller.Shelf shelf, Template template)
    : ShopScrollerFree(TabShop.bird, shelf, template)
{
    protected override ShopItemFrameFree MakeFrame(ShopItemFrameFree.Parts parts) => new ShopItemBirdFrameFree(this, parts);
}

public sealed class ShopScrollerFreeBranch(ShopScroller.Shelf shelf, Template template)
    : ShopScrollerFree(TabShop.branch, shelf, template)
{
    protected override ShopItemFrameFree MakeFrame(ShopItemFrameFree.Parts parts) => new ShopItemBranchFrameFree(this, parts);
}

public sealed class ShopScrollerFreeBackground(ShopScroller.Shelf shelf, Template template)
    : ShopScrollerFree(TabShop.background, shelf, template)
{
    protected override ShopItemFrameFree MakeFrame(ShopItemFrameFree.Parts parts) => new ShopItemBackgroundFrameFree(this, parts);
}
