/*
 * Keeps a fixed row of cards and loads the model's current deals into them by position. FillItems
 * makes the cards once, and LoadItems reuses them each time the row is enabled or the deals
 * change. A reset event for this kind makes the model draw again, whether or not the row is
 * visible.
 */
using Template = System.Func<Plumora.Game.Shop.ShopItemFrameIAP.Parts>;

namespace Plumora.Game.Shop;

/// <summary>The day's deals of one kind, in three places.</summary>
public abstract class ShopScrollerIAP(TabShop kind, ShopScroller.Shelf shelf, Template shopItemFrame) : ShopScroller(kind, shelf)
{
    const int Places = 3;

    readonly List<ShopItemFrameIAP> shopItemList = [];

    public override void FillItems()
    {
        // Counting up to Places makes a second call harmless: it adds no cards and just refreshes.
        while (shopItemList.Count < Places)
        {
            var parts = shopItemFrame();
            shopItemList.Add(Append(parts.card, MakeFrame(parts)));
            shopItemList[^1].ChangeToComingSoon();
        }
        LoadItems();
    }

    public override void LoadItems()
    {
        // A hidden row skips the work, since OnEnable loads the current deals when it is shown.
        if (!Node.IsActiveInWorld)
        {
            return;
        }
        var deals = Model.Deals(Kind);
        foreach (var (place, frame) in shopItemList.Index())
        {
            // With two deals, places 0 and 1 load them and place 2 shows coming soon. Deals beyond
            // the third place are not shown.
            if (deals.InBounds(place))
            {
                frame.LoadFrame(deals[place]);
            }
            else
            {
                frame.ChangeToComingSoon();
            }
        }
    }

    public void ChangeItems(TabShop tabShop)
    {
        // The event carries one kind but reaches the lists of other kinds too, so each must pick
        // out its own.
        if (tabShop == Kind)
        {
            Model.GenerateDealList(Kind);
            LoadItems();
        }
    }

    protected abstract ShopItemFrameIAP MakeFrame(ShopItemFrameIAP.Parts parts);

    // Listening starts before the shop is first opened, or a midnight that passed by then would leave yesterday's deals.
    protected override void OnAttach() => this.Listen<TabShop>(Evt.ON_RESET_DEAL_ALARM, ChangeItems);

    protected override void OnEnable() => LoadItems();
}

public sealed class ShopScrollerIAPBird(ShopScroller.Shelf shelf, Template template)
    : ShopScrollerIAP(TabShop.bird, shelf, template)
{
    protected override ShopItemFrameIAP MakeFrame(ShopItemFrameIAP.Parts parts) => new ShopItemBirdFrameIAP(this, parts);
}

public sealed class ShopScrollerIAPBranch(ShopScroller.Shelf shelf, Template template)
    : ShopScrollerIAP(TabShop.branch, shelf, template)
{
    protected override ShopItemFrameIAP MakeFrame(ShopItemFrameIAP.Parts parts) => new ShopItemBranchFrameIAP(this, parts);
}

public sealed class ShopScrollerIAPBackground(ShopScroller.Shelf shelf, Template template)
    : ShopScrollerIAP(TabShop.background, shelf, template)
{
    protected override ShopItemFrameIAP MakeFrame(ShopItemFrameIAP.Parts parts) => new ShopItemBackgroundFrameIAP(this, parts);
}
