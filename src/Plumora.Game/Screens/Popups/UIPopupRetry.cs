namespace Plumora.Game.Screens;

/// <summary>Offers to start the level again. Its buttons wait a moment, so that a stray tap cannot answer it.</summary>
public abstract class RetryPopupBase(EScreenName screen) : UIPopupBase
{
    const float Grace = 0.5f;

    public required Node buttons;

    public override void ShowPopup(bool doFadeIn)
    {
        base.ShowPopup(doFadeIn);
        buttons.KillTweens();
        buttons.TakesPointer = false;
        After.Real(Grace, () => buttons.TakesPointer = true).Targeting(buttons);
        Game.EScreen = screen;
    }

    public void Retry()
    {
        BackToBoard();
        Game.ClickRetry();
    }
}

/// <summary>Follows the explosion of a bomb.</summary>
public sealed class UIPopupFail() : RetryPopupBase(EScreenName.PopupFail)
{
    public override PopupId Index => PopupId.Fail;
}

/// <summary>Offers to retry the level or to skip it.</summary>
public sealed class UIPopupRetry() : RetryPopupBase(EScreenName.RetryPopup)
{
    public override PopupId Index => PopupId.Retry;

    // The skip opens a popup of its own either way, so this one must be gone first.
    public void Skip()
    {
        BackToBoard();
        Game.ClickSkipLevel();
    }

    public void OnClose()
    {
        BackToBoard();
        LogEvent("click_close_popup_retry");
    }
}
