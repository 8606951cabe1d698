namespace Plumora.Game.Screens;

/// <summary>Holds the two boards of the progress track: the set that fills up, and the set that is complete.</summary>
public sealed class UIPopupProgress : UIPopupBase
{
    public required ProgressController progressController;

    public override PopupId Index => PopupId.Progress;

    /// <param name="doFadeIn">On for a win, which moves the track on; off for the return from the shop, which does not.</param>
    public override void ShowPopup(bool doFadeIn)
    {
        base.ShowPopup(doFadeIn);
        Game.EScreen = EScreenName.ProgressPopup;
        BannerSaleController.instance.ShowBanerSale(isDelay: true);
        if (doFadeIn)
        {
            progressController.ShowPopup();
        }
        else
        {
            progressController.PreviousPopup();
        }
    }

    public override void HidePopup(bool doFadeOut)
    {
        Log.Info("SetCurrentScreenName HidePopup");
        base.HidePopup(doFadeOut);
        progressController.HidePopup();
        BannerSaleController.instance.HideBanerSale();
    }
}
