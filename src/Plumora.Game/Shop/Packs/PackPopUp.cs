namespace Plumora.Game.Shop;

/// <summary>The content of the sale-pack popup, which learns its pack from the shop bus.</summary>
public sealed class PackPopUp(PackOffer.Parts parts) : PackOffer(parts)
{
    public required Label txtPackName;
    public required UI_PackPopUp uiPackPopUp;

    protected override bool MasksCoins => false;

    public override void Init(SalePackInitData data)
    {
        base.Init(data);
        txtPackName.Text = PackNames.PackName(data.packId);
    }

    protected override void Awake()
    {
        this.Listen<SalePackInitData>(Evt.ON_OPEN_SALE_PACK_POP_UP, Init);
        this.Listen<bool>(Evt.ON_INIT_SALE_PACK, fromShop => uiPackPopUp.IsOpenFromShop = fromShop);
    }

    protected override void Claim(PackId packId)
    {
        // Every other pack can be claimed again.
        if (packId == PackId.PACK_STARTER)
        {
            Model.MarkPackClaimed(packId);
            Model.SavePackData();
            ButtonSaleIngame.OnClaimPackSale?.Invoke();
        }
        After.Real(0, uiPackPopUp.ShowShop).DiesWith(this);
    }
}
