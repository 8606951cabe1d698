namespace Plumora.Game.Shop;

/// <summary>The frame of the egg shop, which is opened from the mini-game and always returns to it.</summary>
public sealed class UIShopMiniPopUp : UIPopupBase
{
    const float MaskAlpha = 0.8f;
    const float Fade = 0.35f;
    const float GrowTime = 0.45f;

    public required ShopMiniPopUp shopMiniPopUp;
    public required Node popupCollect, mask;
    public required Label collectAmount;
    public required Image collectIcon;

    /// <summary>For a few eggs, for ten or more, and for thirty or more.</summary>
    public required IReadOnlyList<(Sprite Sprite, float Size)> collectIcons;

    public override PopupId Index => PopupId.ShopMini;

    public override void ShowPopup(bool doFadeIn)
    {
        base.ShowPopup(doFadeIn);

        // To the rest of the game the egg shop is a part of the mini-game.
        popupCtr.showPopup = PopupId.Minigame;
        GameController.Instance.EScreen = EScreenName.MinigamePopup;
        popupCollect.Active = mask.Active = false;
        Node.Interactable = true;
        shopMiniPopUp.StartPopUp();
    }

    public void ClosePopup()
    {
        SoundManager.Click();
        HidePopup(doFadeOut: false);
        Node.Interactable = false;
        After.Game(timeHidePopup, () =>
        {
            Node.Active = false;
            popupCtr.DoShowPopup(PopupId.Minigame, doFadeIn: false);
        }).DiesWith(this);
        EventTracking.LogEventShowMiniGame("close");
    }

    public void ShowCollectPopup(int eggCount)
    {
        SoundManager.Instance.PlaySound(TypeAudio.BG_Win);
        mask.KillTweens();
        (mask.Alpha, mask.Active) = (0, true);
        mask.FadeTo(MaskAlpha, Fade);
        var (sprite, size) = collectIcons[eggCount switch { < 10 => 0, < 30 => 1, _ => 2 }];
        collectIcon.Sprite = sprite;
        collectIcon.Node.Sized(size, size);
        collectAmount.Text = $"{eggCount}";
        popupCollect.Interactable = true;
        popupCollect.GrowIn(GrowTime);
    }

    public void CloseCollectPopup()
    {
        SoundManager.Click();
        popupCollect.Interactable = false;
        popupCollect.KillTweens();
        popupCollect.ScaleTo(0, Fade).Eased(Ease.InBack).OnComplete(() =>
        {
            popupCollect.Active = false;
            mask.FadeTo(0, Fade).OnComplete(() => mask.Active = false);
        });
    }
}
