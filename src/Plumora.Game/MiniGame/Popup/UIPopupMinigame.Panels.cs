/*
 * Opens and closes the panels, each with a Show method that grows its box and a Close method that
 * shrinks it and does the rest when the tween ends. Closing the completion panel leads to the
 * diamonds' flight, and closing the gift panel leads to the finish panel once the track is
 * complete. The map is refreshed before a box shrinks, so it is up to date when it comes into
 * view.
 */
namespace Plumora.Game.MiniGame;

// The three panels over the map: after a play, after a gift, and after the last gift.
public sealed partial class UIPopupMinigame
{
    const float GrowSeconds = 0.45f;
    const float ShrinkSeconds = 0.35f;
    const float MaskAlpha = 0.8f;
    const string AdPlacement = "complete_minigame";

    /// <summary>
    /// Carries the gain from ShowCompleteGamePopup to the close, where a gain of 0 skips the
    /// flight.
    /// </summary>
    int tmpPopupGemAmount;

    public Node miniGameComplete = null!, popupComplete = null!;
    public Node miniGameFinish = null!, popupFinish = null!;
    public Node mask = null!, popupGift = null!;
    public Label diamondGainTxt = null!, giftAmount = null!;
    public Image giftIcon = null!;

    public void ShowCompleteGamePopup(int diamondGainAmount)
    {
        tmpPopupGemAmount = diamondGainAmount;
        onGemEffectTime = false;
        SoundManager.Instance.PlaySound(TypeAudio.BG_Win);
        miniGameComplete.Active = true;
        diamondGainTxt.Text = $"{diamondGainAmount}";
        Grow(popupComplete);
    }

    public void CloseCompleteGamePopup()
    {
        // Shrink does this too, but only after the half second below; until then a second tap
        // would close the panel twice.
        popupComplete.Interactable = false;
        OfferInterstitial();
        Invoke(() =>
        {
            // The bar keeps its old fill here, so that StartBarProgressEffects has something to
            // fill when the diamonds land.
            RefreshListGiftItems(keepOldProgress: true);
            Shrink(popupComplete).OnComplete(() =>
            {
                miniGameComplete.Active = false;
                CheckShowTutHandCollect();
                if (tmpPopupGemAmount > 0)
                {
                    EnableGemEffects();
                }
            });
        }, 0.5f);
    }

    public void ShowGiftCollectPopup(MGGiftData gift)
    {
        (mask.Alpha, mask.Active) = (0, true);
        mask.FadeTo(MaskAlpha, ShrinkSeconds);
        SoundManager.Instance.PlaySound(TypeAudio.BG_Win);
        ShowGift(gift, giftIcon, giftAmount, alone: 0, overAmount: 22.65f);
        Grow(popupGift);
    }

    public void CloseGiftCollectPopup()
    {
        RefreshListGiftItems(keepOldProgress: false);
        Shrink(popupGift).OnComplete(() =>
        {
            mask.FadeTo(0, ShrinkSeconds).OnComplete(() => mask.Active = false);
            popupGift.Active = false;
            // The manager has already taken the gift when this panel opens, so after the last one
            // this is true and the finish panel follows.
            if (mgManager.IsCompleteMiniGame)
            {
                ShowFinishGamePopup();
            }
        });
    }

    public void ShowFinishGamePopup()
    {
        miniGameFinish.Active = true;
        Grow(popupFinish);
    }

    public void CloseFinishGamePopup()
    {
        RefreshListGiftItems(keepOldProgress: false);
        Shrink(popupFinish).OnComplete(() =>
        {
            miniGameFinish.Active = false;
            CheckShowTutHandCollect();
        });
    }

    static void Grow(Node box)
    {
        box.Interactable = true;
        box.GrowIn(GrowSeconds);
    }

    static Tween Shrink(Node box)
    {
        SoundManager.Click();
        box.Interactable = false;
        // A tap within the 0.45 s of growing would otherwise leave two tweens pulling at the
        // scale.
        box.KillTweens();
        return box.ScaleTo(0, ShrinkSeconds).Eased(Ease.InBack);
    }

    static void OfferInterstitial()
    {
        // The comparison is strict: with a configured value of 10, level 11 is the first to get an
        // ad. A missing AdsManager counts as no ad shown, and then neither the audio is reset nor
        // the event logged.
        if (RemoteConfigHelper.GetValueInt(RemoteConfigKey.start_level_show_interstitial) < Game.CurrentLevel
            && Kernel.Resolve<AdsManager>()?.ShowInterstitial(AdPlacement, isOnFocus: false, level: 1000) == true)
        {
            Game.OnResetAudio();
            EventTracking.LogEventAppflyerShowInter(AdPlacement);
        }
    }
}
