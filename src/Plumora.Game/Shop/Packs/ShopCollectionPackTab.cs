/*
 * Makes a card for each pack on offer, then splits the cards between those in view and those held
 * in PackCoins. LoadItems and the ON_CHANGE_SALE_PACK_LIST event both run PrepareItems, which
 * folds the tab back to its first state; MoreOffers then starts Reveal, which walks PackCoins.
 * Cards are made in FillItems alone, and PrepareItems only shows or hides them.
 */
namespace Plumora.Game.Shop;

/// <summary>The packs that are still to be had. Three show at once, and the others when more are asked for.</summary>
public sealed class ShopCollectionPackTab : ShopCollectionTab
{
    const int ShownAtOnce = 3;
    const float ButtonExit = GameDefine.TIME_SHOW_POPUP * 0.5f;
    const float RevealStep = 0.01f;

    readonly List<ShopItemPackFrame> collectionFrameListRaw = [];

    /// <summary>The cards that are kept back for the reveal.</summary>
    readonly List<ShopItemPackFrame> PackCoins = [];

    public required Func<ShopItemPackFrame> shopItemFrame, shopItemFrameCoin;
    public required Node btnMore;

    /// <summary>The seasonal pack has a card of its own, which shows while its event runs.</summary>
    public required Node xmasPack;

    public required ScrollView scroll;

    bool isShow;

    public override void Init()
    {
        this.Listen(Evt.ON_CHANGE_SALE_PACK_LIST, PrepareItems);
        base.Init();
    }

    public override void LoadItems()
    {
        PrepareItems();
        base.LoadItems();
    }

    public override void OpenPackPopUp(PackId packId)
    {
        UIPopupController.Instance.DoHidePopup(PopupId.Shop, doFadeOut: false);
        UI_PackPopUp.Open(packId, doFadeIn: false);
    }

    public void MoreOffers()
    {
        // Stays set until PrepareItems clears it, so a second click can't start another Reveal
        // over the same cards.
        if (!isShow)
        {
            isShow = true;
            SoundManager.Click();
            btnMore.ScaleTo(0, ButtonExit).Eased(Ease.InBack);
            StartRoutine(Reveal());
        }
    }

    protected override void FillItems()
    {
        foreach (var packId in Model.packList.Keys.Where(id => id != PackId.PACK_EVENT_XMAS && Model.IsOnOffer(id)))
        {
            AddItem(Model.GetSalePackInitData(packId)!);
        }
    }

    void AddItem(SalePackInitData pack)
    {
        var frame = pack.packType == EPackType.PackCoin ? shopItemFrameCoin() : shopItemFrame();
        frame.LoadFrame(pack, this);
        Node.AddChild(frame.Node);
        collectionFrameListRaw.Add(frame);
    }

    void PrepareItems()
    {
        Log.Info(nameof(collectionFrameListRaw));
        // Must come before PackCoins is cleared: a Reveal still looping over that list would throw
        // at its next step.
        StopRoutines();
        collectionFrameListRaw.ForEach(frame => frame.Node.Scaled(1).Hidden().KillTweens());
        PackCoins.Clear();
        // Places count only packs still on offer, and a coin pack uses one up though it is held
        // back. With A, a coin pack, B and C on offer, the places are 0 to 3: A and B show, the
        // coin pack and C wait in PackCoins.
        foreach (var (place, frame) in collectionFrameListRaw.Where(frame => Model.IsOnOffer(frame.SalePackData.packId)).Index())
        {
            frame.Node.Active = place < ShownAtOnce && frame.SalePackData.packType != EPackType.PackCoin;
            if (!frame.Node.Active)
            {
                PackCoins.Add(frame);
            }
        }
        xmasPack.Active = Model.eventName == EventName.xmas;
        isShow = false;
        btnMore.KillTweens();
        btnMore.Scaled(1).Active = true;
        btnMore.BringToFront();
        scroll.JumpTo(0);
    }

    IEnumerator<Wait> Reveal()
    {
        // Lets the button finish shrinking before it is switched off.
        yield return Wait.Game(ButtonExit);
        btnMore.Active = false;
        foreach (var frame in PackCoins)
        {
            frame.Node.GrowIn(GameDefine.TIME_SHOW_POPUP);
            yield return Wait.Game(RevealStep);
        }
    }
}
