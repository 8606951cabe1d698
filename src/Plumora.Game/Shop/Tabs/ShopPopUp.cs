namespace Plumora.Game.Shop;

/// <summary>The shop's content: four tabs, of which the three for skins each have a side to buy on and a collection.</summary>
public sealed class ShopPopUp : Component
{
    /// <summary>In the order of <see cref="TabShop"/>.</summary>
    public required IReadOnlyList<(TopTabButton Button, ShopItemTab Page)> tabs;

    public required TabButtonInner tabShop, tabCollection;
    public required Node shopIAPDecor, shopUnlockDecor, shopResetDealButton, timer, blurBar;
    public required Node disablePackLayer, glowTabEffect;

    /// <summary>Whether the side to buy on was chosen last, on any page, and not the collection.</summary>
    public bool IsInShop { get; private set; } = true;

    /// <summary>The tab whose page is shown.</summary>
    TabShop shown = TabShop.pack;

    static ShopSkinsController Model => ShopSkinsController.Instance;

    public void OnClickTabBirdButton() => OpenSkinTab(TabShop.bird, "tab_bird");

    public void OnClickTabBranchButton() => OpenSkinTab(TabShop.branch, "tab_branch");

    public void OnClickTabBackgroundButton() => OpenSkinTab(TabShop.background, "tab_background");

    /// <param name="isAuto">True when the shop opens, which counts as a visit even if this was the last tab.</param>
    public void OnClickTabPackButton(bool isAuto)
    {
        Select(TabShop.pack);
        ShowDecor(forBuying: false);
        if (isAuto || Model.CurrentTab != TabShop.pack)
        {
            SoundManager.Click();
            EventTracking.LogEventShowShop("tab_pack");
            EventTracking.LogEventAppflyer("click_shop_tab_pack");
            Model.CurrentTab = TabShop.pack;
        }
    }

    public void OnClickBuyTab() => ChooseSide(forBuying: true);

    public void OnClickCollectionTab() => ChooseSide(forBuying: false);

    protected override void Awake()
    {
        CheckRatio();
        this.Listen(Evt.ON_CHANGE_SALE_PACK, () => disablePackLayer.Active &= Model.packCanPromoList.Count == 0);
    }

    void CheckRatio() => Node.Scaled(Stage.Size.X / Stage.Size.Y > 0.5f ? 1.05f : 1.15f);

    void OpenSkinTab(TabShop tab, string action)
    {
        SoundManager.Click();
        Select(tab);
        var page = tabs[(int)tab].Page;
        page.ShowSide(page.IsBuying);
        ShowSide(page.IsBuying);
        if (Model.CurrentTab != tab)
        {
            EventTracking.LogEventShowShop(action);
            Model.CurrentTab = tab;
        }
    }

    void Select(TabShop tab)
    {
        shown = tab;
        foreach (var (index, (button, page)) in tabs.Index())
        {
            button.Show(isChosen: index == (int)tab);
            page.Node.Active = index == (int)tab;
        }
        tabShop.Node.Active = tabCollection.Node.Active = tabShop.lowerFrameRectTransform.Active = tab != TabShop.pack;
        glowTabEffect.At(tabs[(int)tab].Button.Node.Offset.X, glowTabEffect.Offset.Y);
    }

    /// <summary>Turns the shown page alone: each page keeps the side that was last chosen on it.</summary>
    void ChooseSide(bool forBuying)
    {
        if (shown != TabShop.pack)
        {
            IsInShop = forBuying;
            tabs[(int)shown].Page.ShowSide(forBuying);
            ShowSide(forBuying);
        }
    }

    /// <summary>
    /// The pages share the two buttons and the decor, which follow the side of the page that is shown, so that the deals'
    /// titles, countdown and reset button never stand over a collection.
    /// </summary>
    void ShowSide(bool forBuying)
    {
        tabShop.ChangeImageActive(forBuying);
        tabCollection.ChangeImageActive(!forBuying);
        ShowDecor(forBuying);
    }

    void ShowDecor(bool forBuying)
    {
        shopIAPDecor.Active = shopUnlockDecor.Active = shopResetDealButton.Active = timer.Active = forBuying;
        blurBar.Active = !forBuying;
    }
}
