using static Plumora.Sdk.Analytics.TavikLogShowRate;

namespace Plumora.Game.Screens;

/// <summary>Sound and vibration, and the way to the policy and the rating.</summary>
public sealed class UIPopupSettings : UIPopupBase
{
    public override PopupId Index => PopupId.Settings;

    public override void ShowPopup(bool doFadeIn)
    {
        base.ShowPopup(doFadeIn);
        Game.EScreen = EScreenName.SettingPopup;
    }

    // The click comes second, so that it is heard only when sound has just come on.
    public void ToggleSound()
    {
        GameSetting.Instance.OnClickSound();
        SoundManager.Click();
    }

    public void ToggleVibration()
    {
        SoundManager.Click();
        GameSetting.Instance.OnClickVibrate();
    }

    public void OpenPolicyPopup()
    {
        SwitchTo(PopupId.Policy);
        LogEvent("Click_Open_Policy_Popup");
    }

    public void OnLikeBtnClick()
    {
        GameController.popupRatingOpenBy = ShowRateOpenBy.user;
        SwitchTo(PopupId.Rating);
        EventTracking.LogEventShowRate(ShowRateAction.open, ShowRateOpenBy.user);
    }

    public void OnClose()
    {
        BackToBoard();
        LogEvent("Click_Close_Popup_Setting");
    }

    void SwitchTo(PopupId next)
    {
        SoundManager.Click();
        StepAside();
        popupCtr.DoShowPopup(next, doFadeIn: false);
    }
}
