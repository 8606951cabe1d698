/*
 * Shows itself, and one real second later fades, hides itself, starts the next game and only then
 * sets the screen to Ingame.
 */
namespace Plumora.Game.Screens;

/// <summary>A second of glittering coins before the next level.</summary>
public sealed class UIPopupEffectCoin : UIPopupBase
{
    public override PopupId Index => PopupId.EffectCoin;

    public override void ShowPopup(bool doFadeIn)
    {
        base.ShowPopup(doFadeIn);
        After.Real(1, () =>
        {
            Game.FadeIn();
            HidePopup(doFadeOut: true);
            Game.NextGame();
            Game.EScreen = EScreenName.Ingame;
        });
    }
}
