/*
 * Hides the mini-game's popup and opens the egg shop only after timeHidePopup has passed, a wait
 * that DiesWith ties to this component.
 */
namespace Plumora.Game.Shop;

/// <summary>Leads from the mini-game's popup to the egg shop.</summary>
public sealed class AddEggButton(UIPopupMinigame UI_PopupMinigame) : Component
{
    public void OnClickAddEgg(bool isSmallButton)
    {
        // While this flag is set the click is dropped whole: no sound, no popup change, no
        // tracking.
        if (UI_PopupMinigame.onGemEffectTime)
        {
            return;
        }
        SoundManager.Click();
        UI_PopupMinigame.HidePopup(doFadeOut: false);
        After.Game(UIPopupBase.timeHidePopup, () => UIPopupController.Instance.DoShowPopup(PopupId.ShopMini, doFadeIn: false))
            .DiesWith(this);
        EventTracking.LogEventShowMiniGame(isSmallButton ? "more_egg_small" : "more_egg_big");
        EventTracking.LogEventAppflyer("click_mini_game_shop");
    }
}
