namespace Plumora.Game.Shop;

/// <summary>The content of the offer that comes up over the game by itself. A claim leaves the player where they were.</summary>
public sealed class PopupPackAutoShow(PackOffer.Parts parts) : PackOffer(parts)
{
    // Long enough for the rewards to land.
    const float CloseDelay = 2.25f;

    // Of the icons and the head boards, the second are the starter pack's.
    const int Starter = 1;

    public required Image IconPopup;
    public required IReadOnlyList<Node> BoardHeadPopups;

    protected override bool MasksCoins => true;

    public override void Init(SalePackInitData data)
    {
        base.Init(data);
        IconPopup.Sprite = Look.IconPacks[Starter].sprite;
        Look.iconHeadPack.Sprite = Look.IconPacks[Starter].iconHead;
        foreach (var (index, board) in BoardHeadPopups.Index())
        {
            board.Active = index == Starter;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (Model.GetSalePackInitData(BannerSaleController.instance.packId) is { } initData)
        {
            Init(initData);
        }
    }

    // When the player has closed the offer first, there is nothing left to close.
    protected override void OnDisable() => this.KillTweens();

    protected override void Claim(PackId packId)
    {
        if (packId == PackId.PACK_STARTER)
        {
            if (!GameController.Instance.TestLevel)
            {
                Model.MarkPackClaimed(packId);
            }
            Model.SavePackData();
        }
        After.Real(CloseDelay, BannerSaleController.instance.ClosePopup).Targeting(this);
    }
}
