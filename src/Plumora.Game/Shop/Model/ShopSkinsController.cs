namespace Plumora.Game.Shop;

/// <summary>
/// The shop's model: the catalogue, and what the player owns, wears and is offered. It lives for the whole run.
/// </summary>
public sealed partial class ShopSkinsController : Component
{
    const float SaleListDelay = 0.5f;

    static readonly RunLocal<ShopSkinsController?> Current = new();

    public required ItemDataConfig itemDataConfig;
    public required BirdListConfig birdListConfig;

    /// <summary>The running seasonal event, which the game sets from the date and the level.</summary>
    public EventName eventName;

    public static ShopSkinsController Instance => Current.Value!;

    /// <summary>True until all three skins of the seasonal pack have been claimed.</summary>
    public bool StartEvent
    {
        get => Prefs.GetInt(nameof(StartEvent)) == 0;
        set => Prefs.SetInt(nameof(StartEvent), value ? 0 : 1);
    }

    static EventDispatcher Bus => EventDispatcher.Instance;

    static int LevelsDone => UserDataController.Instance.UserData.userCurrentLevel;

    // Asked at every fixed step, so the stored text is read as a day only once it differs from today's.
    static bool IsNewDay =>
        ItemFileSaver.LoadTimeDealData() != ItemFileSaver.Today && Time.Now.IsDayAfter(ItemFileSaver.LoadTimeDealDay());

    public void SaveAllData()
    {
        Array.ForEach(SkinKinds, SaveSkins);
        Array.ForEach(SkinKinds, SaveDeals);
    }

    /// <summary>Forgets the stored skins and deals.</summary>
    public void DeleteAllData()
    {
        DeleteBirdData();
        DeleteBranchData();
        DeleteBackgroundData();
        DeleteBirdDealData();
        DeleteBranchDealData();
        DeleteBackgroundDealData();
    }

    /// <summary>Forgets everything that the game has ever stored.</summary>
    public void DeleteAllPreferences() => Prefs.DeleteAll();

    protected override void Start()
    {
        Current.Value = this;
        InitData();
    }

    protected override void FixedUpdate() => CheckNewDay();

    protected override void OnFocus(bool focused)
    {
        if (!focused && Instance == this)
        {
            // A machine that wakes on a new day may lose the focus first. Merely storing the date would skip that day.
            CheckNewDay();
            SavePackData();
        }
    }

    void CheckNewDay()
    {
        if (IsNewDay)
        {
            ItemFileSaver.SaveTimeDealData();
            ResetAllDeal();
            ResetEggAds();
        }
    }

    void InitData()
    {
        packSaleTimeCounter.Init(TimeSpan.Zero, Time.Now);
        InitSkins();
        InitPacks();
        InitEggs();
        if (ItemFileSaver.IsFileExist(ItemFileSaver.timeDealFilePath) && IsNewDay)
        {
            // During an event the date is left for the first fixed step to find.
            if (eventName == EventName.none)
            {
                ItemFileSaver.SaveTimeDealData();
                Array.ForEach(SkinKinds, GenerateDealList);
            }
            RefillEggAds();
        }
        After.Real(SaleListDelay, InitSaleList).DiesWith(this);
    }
}
