namespace Plumora.Game.Screens;

public sealed partial class UIBirdCoinController
{
    Tween? pendingHide;

    public required ShakeScript boardCoin;
    public required Node btnMoreCoin;

    /// <summary>The buttons of the top bar, which make way for the coin board.</summary>
    public required Node btnTopSetting, btnTopRetry;

    public void ShakeBoard() => boardCoin.StartShaking();

    /// <summary>Shows the coin board on the screens that pay or sell, and hides it on all others.</summary>
    public void SetActivePanelBirdCoin(EScreenName eScreen)
    {
        if (eScreen is EScreenName.ShopPopup or EScreenName.ProgressPopup or EScreenName.ProgressCompletePopup
            or (>= EScreenName.Home and <= EScreenName.PopupExtraRemoveClock)
            or EScreenName.PopupMoreMove or EScreenName.PopupOutOfMove or EScreenName.PopupNoAdsJustFun
            or EScreenName.PopupNoAdsLimitOffer or EScreenName.PopupStarterPack or EScreenName.PopupComplete)
        {
            btnMoreCoin.Active = LeadsToShop(eScreen) && eScreen != EScreenName.Home;
            ShowBoardCoin();
        }
        else
        {
            HideBoardCoin();
        }
    }

    public void ShowBoardCoin()
    {
        Log.Info("kelbo: show board coin");
        pendingHide?.Kill();
        ShowTopBar(false);
        ShowButton(boardCoin.Node);
    }

    /// <summary>Waits for the end of the step, so that the board does not blink between two screens that both show it.</summary>
    public void HideBoardCoin()
    {
        pendingHide?.Kill();
        pendingHide = After.Real(0, () =>
        {
            ShowBlackMask(false);
            ShowTopBar(true);
            HideButton(boardCoin.Node);
        }).DiesWith(this);
    }

    public void ShowTopBar(bool isShow)
    {
        Action<Node> change = isShow ? ShowButton : HideButton;
        change(btnTopSetting);
        change(btnTopRetry);
    }

    /// <summary>Goes from the open popup to the shop, which leads back to it.</summary>
    public void ClickButtonMoreCoin()
    {
        var (game, popups) = (GameController.Instance, UIPopupController.Instance);
        Log.Info($"kelbo: {game.EScreen}");
        if (game.waiting || mask.Active || !LeadsToShop(game.EScreen))
        {
            return;
        }

        SoundManager.Click();
        if (popups.GetPopup(popups.showPopup) is { } open)
        {
            open.StepAside();
            game.EScreen = EScreenName.ShopPopup;
            popups.DoShowPopup(PopupId.Shop, doFadeIn: false);
        }
    }

    static bool LeadsToShop(EScreenName screen) => screen is not (EScreenName.Ingame or EScreenName.ShopPopup
        or EScreenName.ProgressPopup or EScreenName.ProgressCompletePopup or EScreenName.PopupComplete
        or EScreenName.PopupNoAdsJustFun or EScreenName.PopupNoAdsLimitOffer or EScreenName.PopupStarterPack);

    static void ShowButton(Node btn)
    {
        if (!btn.Active)
        {
            btn.PopIn();
        }
    }

    static void HideButton(Node btn) => btn.Hidden().KillTweens();
}
