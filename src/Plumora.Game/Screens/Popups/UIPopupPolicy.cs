/*
 * Opens like any popup but names its own screen, which BackToBoard replaces with the board or home
 * on closing.
 */
namespace Plumora.Game.Screens;

/// <summary>Tells what the game stores.</summary>
public sealed class UIPopupPolicy : UIPopupBase
{
    public override PopupId Index => PopupId.Policy;

    public override void ShowPopup(bool doFadeIn)
    {
        base.ShowPopup(doFadeIn);
        Game.EScreen = EScreenName.PopupPolicy;
    }

    public void ClosePolicyPopup()
    {
        BackToBoard();
        LogEvent("Click_Close_Policy");
    }
}
