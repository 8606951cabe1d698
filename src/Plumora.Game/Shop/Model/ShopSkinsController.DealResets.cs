namespace Plumora.Game.Shop;

// When the deals are drawn again: on request, when a tab opens, and for the season.
public sealed partial class ShopSkinsController
{
    static readonly RunLocal<Action<TabShop>?> TabListeners = new();

    /// <summary>The tabs whose deals are drawn again when they are next opened.</summary>
    readonly HashSet<TabShop> forceResetTabs = [];

    public static event Action<TabShop>? OnChangeTabShop
    {
        add => TabListeners.Value += value;
        remove => TabListeners.Value -= value;
    }

    /// <summary>The tab that was opened last.</summary>
    public TabShop CurrentTab
    {
        get;
        set
        {
            field = value;
            TabListeners.Value?.Invoke(value);
            Log.Info($"kelbo: tab {value}");
            if (forceResetTabs.Remove(value))
            {
                ResetDeal(value);
            }
        }
    } = TabShop.pack;

    /// <summary>Asks the tab's deal list, over the bus, to draw again.</summary>
    public void ResetDeal(TabShop tab) => Bus.Emit(Evt.ON_RESET_DEAL_ALARM, tab);

    public void ResetAllDeal()
    {
        ResetDeal(TabShop.bird);
        ResetDeal(TabShop.background);
        ResetDeal(TabShop.branch);
        Log.Info("kelbo: reset all deal");
    }

    public void ForceResetAllDeal(bool value)
    {
        forceResetTabs.Clear();
        forceResetTabs.UnionWith(value ? SkinKinds : []);
    }

    public void CheckAllResetItem() => Array.ForEach(SkinKinds, CheckResetItem);

    /// <summary>In December, brings seasonal skins that are still to be had into the tab's deals.</summary>
    public void CheckResetItem(TabShop tab)
    {
        if (eventName == EventName.xmas
            && CheckHasItemDealIsNotUnlock(tab)
            && Skins(tab).Any(skin => IsSeasonal(skin) && skin.Entry.isIAP && !Owns(skin)))
        {
            SetDeals(tab, []);
            GenerateDealList(tab);
            Log.Info(ByKind(tab, "kelbo: birdDealList reset", "kelbo: branchDealList reset", "kelbo: backgroundDealList reset"));
        }
    }

    /// <summary>
    /// Whether new deals could bring a skin that the tab does not offer already. With too few skins left outside an event,
    /// or with the season's skins still to be had, a draw brings back what is there.
    /// </summary>
    public bool CanDrawNewDeals(TabShop tab)
    {
        var candidates = DealCandidates(tab);
        if (candidates.Count < FewestToDraw && eventName == EventName.none)
        {
            return false;
        }

        var seasonal = eventName == EventName.none ? [] : SeasonalDeals(tab);
        var offered = Deals(tab);
        return (seasonal.TrueForAll(Owns) ? candidates : seasonal).Exists(skin => !Owns(skin) && !offered.Contains(skin));
    }

    /// <summary>Whether one of the tab's deals is still to be had.</summary>
    public bool CheckHasItemDealIsNotUnlock(TabShop tab) => !Deals(tab).TrueForAll(Owns);

    /// <summary>Whether an event runs and the tab's deals hold a seasonal skin.</summary>
    public bool CheckItemEvent(TabShop tab) => eventName != EventName.none && Deals(tab).Exists(IsSeasonal);
}
