namespace Plumora.Game.Core;

public sealed partial class PopupTutorial
{
    static readonly Vector2 BesideButton = new(-70, -70);

    /// <summary>The dark with a hole in it, which closes in on the extra-branch button.</summary>
    public required Node mask;

    /// <summary>The overlay's own extra-branch button, laid over <see cref="currentBtnAds"/>, the real one.</summary>
    public required Button btn_addMoreTube;

    public required Node currentBtnAds;
    public required Button BtnDestroyTut;
    public float maxScale = 50;
    public float minScale = 2;
    public float duration = 1;

    public void SetTutMoreBranch()
    {
        HideHand();
        ShowOnly(panel_lv_10);
        var pos_hand_level_10 = btn_addMoreTube.Node.Position = mask.Position = currentBtnAds.Position;
        EventTracking.LogEventTutorialStart("tut_more_branch");
        After.Real(0.5f, () => OpenSpotlight(pos_hand_level_10)).DiesWith(this);
    }

    public void ClickMoreBranch() => GameController.Instance.AddMoreBranch();

    public void ClickDestroyTut10() => GameController.Instance.DestroyTutMoreBranch();

    /// <summary>Narrows the spotlight onto the button or, at the end, widens it away.</summary>
    public void ScaleMask(bool isEnd)
    {
        AcceptClicks(false);
        if (isEnd)
        {
            mask.Scaled(minScale).ScaleTo(maxScale, duration).OnComplete(() => panel_lv_10.Active = false);
            FadeIn(hand, false);
        }
        else
        {
            mask.Scaled(maxScale).ScaleTo(minScale, duration).OnComplete(() => AcceptClicks(true));
        }

        BoosterController.instance.IsSuggest = !isEnd;
    }

    void OpenSpotlight(Vector2 place)
    {
        hand.KillTweens();
        hand.Position = place;
        ScaleMask(isEnd: false);
        hand.Offset += BesideButton;
        hand.Yaw = place.X <= 0 ? 180 : 0;
        FadeIn(hand, true);
        HandAnimation(isLevel1: false);
    }

    void AcceptClicks(bool accept) => BtnDestroyTut.Interactable = btn_addMoreTube.Interactable = accept;
}
