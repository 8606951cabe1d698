namespace Plumora.Game.Screens;

/// <summary>Sells the booster that has run out: one for coins, a bundle at a discount, or one for a video.</summary>
public sealed partial class UIPopupExtraBooster : UIPopupBase
{
    BoosterInfo currentBoosterInfo = new(EBooster.none, 0);
    bool isBuying;

    public required IReadOnlyDictionary<EBooster, Sprite> sprites;

    /// <summary>The name and the explanation of each kind, of which one shows.</summary>
    public required IReadOnlyDictionary<EBooster, Node> boosterInfos;

    public required Image icon, smallIcon1, smallIcon2;
    public required Label retailPrice, slagOfAmount, slagPrice, priceBase, txtSale;
    public required Button btnRetal, btnSlag, btnWatchAds;

    /// <summary>The row that the offer of a skip goes without.</summary>
    public required Node rowSkip;

    public override PopupId Index => PopupId.ExtraBooster;

    public override void ShowPopup(bool doFadeIn)
    {
        base.ShowPopup(doFadeIn);
        BoosterController.instance.DestroyHand();
        SetDataPopup(Game.EScreen);
    }

    public void ClosePopup()
    {
        BackToBoard();
        EventTracking.LogEventShowShop("close");
    }

    // The offer screens stand in the order of the boosters. Any other screen keeps the last offer, if there has been one.
    void SetDataPopup(EScreenName eScreenName)
    {
        if (eScreenName is >= EScreenName.PopupExtraMoreBranch and <= EScreenName.PopupExtraRemoveClock)
        {
            SetTextInfo(BoosterInfo.GetBoosterInfo(EBooster.extra_branch + (eScreenName - EScreenName.PopupExtraMoreBranch))!);
        }
        else if (currentBoosterInfo.eBooster == EBooster.none)
        {
            SetTextInfo(BoosterInfo.GetBoosterInfo(EBooster.undo)!);
        }
    }

    void SetTextInfo(BoosterInfo offer)
    {
        currentBoosterInfo = offer;
        SetTextBooster(offer.eBooster);
        SetSmallIcon(sprites[offer.eBooster]);
        retailPrice.Text = UIBirdCoinController.Format(offer.RetailPrice);
        slagPrice.Text = UIBirdCoinController.Format(offer.SlagPrice);
        priceBase.Text = UIBirdCoinController.Format(offer.PriceBase);
        slagOfAmount.Text = $"x{offer.amount}";
        txtSale.Text = $"-{offer.Sale}%";

        var showsBoth = RemoteConfigData.show_reward_ad_get_booster_value;
        btnRetal.Interactable = Wallet.BirdCoin >= offer.RetailPrice;
        btnSlag.Interactable = Wallet.BirdCoin >= offer.SlagPrice;
        btnRetal.Node.Active = showsBoth || btnRetal.Interactable;
        btnWatchAds.Node.Active = showsBoth || !btnRetal.Interactable;
        rowSkip.Active = offer.eBooster != EBooster.skip_level;

        StopRoutines();
        StartRoutine(Shaking());
    }

    void SetTextBooster(EBooster offered)
    {
        foreach (var (kind, info) in boosterInfos)
        {
            info.Active = kind == offered;
        }
    }

    void SetSmallIcon(Sprite sprite) => icon.Sprite = smallIcon1.Sprite = smallIcon2.Sprite = sprite;

    /// <summary>Reminds a player who is short of coins where to get some.</summary>
    IEnumerator<Wait> Shaking()
    {
        while (!btnRetal.Interactable)
        {
            yield return Wait.Game(3);
            Wallet.ShakeBoard();
        }
    }
}
