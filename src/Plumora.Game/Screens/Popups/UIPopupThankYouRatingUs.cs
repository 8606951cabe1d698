namespace Plumora.Game.Screens;

/// <summary>A thank-you that comes once the rating has gone, and leaves by itself.</summary>
public sealed class UIPopupThankYouRatingUs : UIPopupBase
{
    public override PopupId Index => PopupId.ThankYouRating;

    public override void ShowPopup(bool doFadeIn)
    {
        After.Real(timeShowPopup, () => base.ShowPopup(doFadeIn));
        After.Real(3, () => HidePopup(doFadeOut: true));
    }

    public override void HidePopup(bool doFadeOut)
    {
        base.HidePopup(doFadeOut);
        RestoreScreen();
    }
}
