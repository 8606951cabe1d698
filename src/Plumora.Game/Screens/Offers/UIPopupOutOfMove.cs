/*
 * Lets the player pick one of the boosters, then closes and plays it. ShowPopup clears the pick
 * and reads the stock, SetSelect records a pick, and ClickContinue either uses the stock or asks
 * for a video first. Both ways end in GetReward, which hands over to BoosterUse.
 */
namespace Plumora.Game.Screens;

/// <summary>Lets a player who is stuck pick a booster, paid from the stock or by a video.</summary>
public sealed class UIPopupOutOfMove : UIPopupBase
{
    Booster? currentBoosterSelected;
    Tween? pulse;

    /// <summary>The extra branch, the undo and the skip. Each one's icon is its mark of being picked.</summary>
    public required IReadOnlyList<Booster> Boosters;

    public override PopupId Index => PopupId.OutOfMove;

    public override void ShowPopup(bool doFadeIn)
    {
        InitPopup();
        base.ShowPopup(doFadeIn);
        BoosterController.instance.DestroyHand();
        Game.EScreen = EScreenName.PopupOutOfMove;
    }

    public void SetSelect(int num)
    {
        // An index outside the list, such as the -1 from FillData, gives null and so hides each
        // icon.
        currentBoosterSelected = Boosters.ElementAtOrDefault(num);
        foreach (var booster in Boosters)
        {
            booster.icon.Node.Active = booster == currentBoosterSelected;
        }
    }

    public void ClosePopup() => BackToBoard();

    public void ClickContinue()
    {
        if (currentBoosterSelected is not { eBooster: var kind } picked)
        {
            AskForPick();
            return;
        }

        ClosePopup();
        if (picked.Amount > 0)
        {
            // Adds nothing, because the stock already holds one and the board counts it off when
            // it is played. The video path adds 1 for the board to take.
            GetReward(kind, 0);
        }
        else
        {
            RewardedVideo.OfferBooster(kind, () => GetReward(kind, 1));
        }
    }

    static void GetReward(EBooster kind, int n)
    {
        BoosterController.instance.MoreBoosterNum(kind, n);
        BoosterUse.Schedule(kind, timeShowPopup + (kind == EBooster.skip_level ? 1 : 0.5f));
    }

    void InitPopup()
    {
        SoundManager.Instance.PlaySound(TypeAudio.eff_lose);
        FillData();
    }

    void FillData()
    {
        SetSelect(-1);
        foreach (var booster in Boosters)
        {
            booster.Node.Active = booster.eBooster != EBooster.extra_branch || Game.MoreBranch == 0;
            booster.SetTextAmount(UserDataController.Instance.GetBoosterNum(booster.eBooster));
        }
    }

    void AskForPick()
    {
        // The tweens start together and last equally long, so the last one stands for them all.
        if (pulse is { IsOver: false })
        {
            return;
        }

        foreach (var booster in Boosters)
        {
            pulse = booster.Node.ScaleTo(1.1f, 0.2f).Eased(Ease.Linear).Loops(4, Loop.Yoyo);
        }
    }
}
