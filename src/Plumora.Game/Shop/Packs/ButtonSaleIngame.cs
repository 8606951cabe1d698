namespace Plumora.Game.Shop;

/// <summary>The board's shortcut to the starter pack. It also decides which pack the shop's banner shows.</summary>
public sealed class ButtonSaleIngame : PackShortcut
{
    static readonly RunLocal<Action?> ClaimListeners = new();
    static readonly RunLocal<Action?> ChangeListeners = new();

    /// <summary>The button with its countdown.</summary>
    public required Node packeStarter;

    /// <summary>The seconds between two looks at whether the pack is still to be had.</summary>
    public int timeChange = 10;

    PackId currentPackId;
    float timeCounter;
    int timer;

    /// <summary>Called when the starter pack has been claimed in the sale-pack popup.</summary>
    public static ref Action? OnClaimPackSale => ref ClaimListeners.Value;

    /// <summary>Called whenever the shortcut has decided on its pack.</summary>
    public static ref Action? OnChangeSale => ref ChangeListeners.Value;

    protected override PackId Offered => currentPackId;

    protected override void Start()
    {
        OnClaimPackSale += UpdatePackId;
        UpdatePackId();
    }

    protected override void OnDestroy() => OnClaimPackSale -= UpdatePackId;

    protected override void Update()
    {
        if (currentPackId == PackId.NONE || (timeCounter += Time.Delta) <= 1)
        {
            return;
        }
        timeCounter = 0;
        if (++timer >= timeChange)
        {
            timer = 0;
            UpdatePackId();
        }
    }

    void UpdatePackId()
    {
        Model.packInShop = currentPackId = Model.IsOnOffer(PackId.PACK_STARTER) ? PackId.PACK_STARTER : PackId.NONE;
        OnChangeSale?.Invoke();
        UpdateUISale();
    }

    void UpdateUISale() => packeStarter.Active = currentPackId == PackId.PACK_STARTER;
}
