namespace Plumora.Game.Screens;

/// <summary>A popup that the <see cref="UIPopupController"/> finds in its scene and opens by index.</summary>
public abstract class UIPopupBase : Component
{
    public const float timeShowPopup = GameDefine.TIME_SHOW_POPUP;
    public const float timeHidePopup = GameDefine.TIME_HIDE_POPUP;

    public abstract PopupId Index { get; }

    /// <summary>The part that pops in and goes away: the popup's own node, unless another is named.</summary>
    public Node popupContent { get => field ?? Node; init; }

    protected static UIPopupController popupCtr => UIPopupController.Instance;

    protected static GameController Game => GameController.Instance;

    protected static UIBirdCoinController Wallet => UIBirdCoinController.instance;

    /// <param name="doFadeIn">Off when the popup takes the place of another, over the same backdrop.</param>
    public virtual void ShowPopup(bool doFadeIn)
    {
        Node.Active = true;
        popupContent.PopIn();
        if (doFadeIn)
        {
            popupCtr.FadeInPanelBG();
        }
        else
        {
            popupCtr.ShowPanelBG();
        }

        popupCtr.showPopup = Index;
    }

    /// <param name="doFadeOut">Off when another popup follows: the backdrop stays, and so does the content.</param>
    public virtual void HidePopup(bool doFadeOut)
    {
        popupContent.KillTweens();
        popupCtr.showPopup = PopupId.None;
        if (doFadeOut)
        {
            popupCtr.FadeOutPanelBG();
            popupContent.Active = false;
            Wallet?.HideBoardCoin();
        }
    }

    /// <summary>Makes way for another popup, leaving the backdrop up.</summary>
    public void StepAside()
    {
        HidePopup(doFadeOut: false);
        Node.Active = false;
    }

    protected static void LogEvent(string name) => Kernel.Resolve<FireBaseController>()?.LogEvent(name);

    /// <summary>Gives the screen back to what lies under the popups: the board, or the home screen with its coins.</summary>
    protected static void RestoreScreen()
    {
        Game.EScreen = Game.screenIngame.Active ? EScreenName.Ingame : EScreenName.Home;
        Wallet.SetActivePanelBirdCoin(Game.EScreen);
    }

    /// <summary>Closes with a click, for good.</summary>
    protected void BackToBoard()
    {
        SoundManager.Click();
        HidePopup(doFadeOut: true);
        RestoreScreen();
    }
}
