namespace Plumora.Game.Shop;

/// <summary>Keeps the title, the countdown and the reset button of the deals in step with the open tab.</summary>
public sealed class ResetDealController : Component
{
    const float Delay = 0.1f;

    public required IReadOnlyList<ResetDealButton> dealButtons;
    public required DealTimeIndexer dealTimeIndexer;
    public required Label txtDeal;

    /// <summary>A skin bought there may leave too few for new deals.</summary>
    public required PopUpGetShopItem gotItem;

    static ShopSkinsController Model => ShopSkinsController.Instance;

    protected override void Start()
    {
        ShopSkinsController.OnChangeTabShop += DelayCall;
        DelayCall(Model.CurrentTab);

        // New deals bring a new countdown, also when midnight passes with the shop open.
        this.Listen(Evt.ON_RESET_DEAL_ALARM, () => DelayCall(Model.CurrentTab));
        gotItem.Closed += OnGotItemClosed;
        foreach (var button in dealButtons)
        {
            Log.Info($"kelbo: dealButtons {button.tabShop}");
        }
    }

    protected override void OnDestroy()
    {
        ShopSkinsController.OnChangeTabShop -= DelayCall;
        gotItem.Closed -= OnGotItemClosed;
    }

    void OnGotItemClosed() => DelayCall(Model.CurrentTab);

    void DelayCall(TabShop tabShop) => After.Real(Delay, () => UpdateDeals(tabShop)).DiesWith(this);

    void UpdateDeals(TabShop tabShop)
    {
        var own = dealButtons.FirstOrDefault(button => button.tabShop == tabShop);
        if (own is not null)
        {
            own.IsEvent = Model.CheckItemEvent(tabShop) && Model.CheckHasItemDealIsNotUnlock(tabShop);
            SetDeal(own.IsEvent);
        }
        else if (tabShop != TabShop.pack)
        {
            Log.Info("kelbo: button null");
        }

        // A video that would bring back the same deals is not offered.
        var offered = own is { IsEvent: false } && Model.CanDrawNewDeals(tabShop);
        foreach (var button in dealButtons)
        {
            button.Node.Active = button == own && offered;
        }
    }

    void SetDeal(bool isEventDeal)
    {
        dealTimeIndexer.tomorrow = isEventDeal ? EventTimeIndexer.NewYear.AddSeconds(-1) : DealTimeIndexer.Midnight;
        txtDeal.SetTerm(isEventDeal ? "Event Deal" : "Daily Deal");
    }
}
