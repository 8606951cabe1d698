namespace Plumora.Game.Shop;

/// <summary>Keeps the title, the countdown and the reset button of the deals in step with the open tab.</summary>
public sealed class ResetDealController : Component
{
    const float Delay = 0.1f;

    public required IReadOnlyList<ResetDealButton> dealButtons;
    public required DealTimeIndexer dealTimeIndexer;
    public required Label txtDeal;

    static ShopSkinsController Model => ShopSkinsController.Instance;

    protected override void Start()
    {
        ShopSkinsController.OnChangeTabShop += DelayCall;
        DelayCall(Model.CurrentTab);

        // New deals bring a new countdown, also when midnight passes with the shop open.
        this.Listen(Evt.ON_RESET_DEAL_ALARM, () => DelayCall(Model.CurrentTab));
        foreach (var button in dealButtons)
        {
            Log.Info($"kelbo: dealButtons {button.tabShop}");
        }
    }

    protected override void OnDestroy() => ShopSkinsController.OnChangeTabShop -= DelayCall;

    void DelayCall(TabShop tabShop) => After.Real(Delay, () => UpdateDeals(tabShop)).DiesWith(this);

    void UpdateDeals(TabShop tabShop)
    {
        if (dealButtons.FirstOrDefault(button => button.tabShop == tabShop) is { } own)
        {
            own.IsEvent = Model.CheckItemEvent(tabShop) && Model.CheckHasItemDealIsNotUnlock(tabShop);
            SetDeal(own.IsEvent);
        }
        else if (tabShop != TabShop.pack)
        {
            Log.Info("kelbo: button null");
        }
        foreach (var button in dealButtons)
        {
            button.Node.Active = button.tabShop == tabShop && !button.IsEvent;
        }
    }

    void SetDeal(bool isEventDeal)
    {
        dealTimeIndexer.tomorrow = isEventDeal ? EventTimeIndexer.NewYear.AddSeconds(-1) : DealTimeIndexer.Midnight;
        txtDeal.SetTerm(isEventDeal ? "Event Deal" : "Daily Deal");
    }
}
