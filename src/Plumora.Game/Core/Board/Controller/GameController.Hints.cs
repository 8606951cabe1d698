namespace Plumora.Game.Core;

// What the board asks of the booster bar and the tutorials.
public sealed partial class GameController
{
    public void ActiveBooster() => Boosters.SetActiveBooster(CurrentLevelForTracking);

    /// <summary>Points at the shop, once, on a level that has nothing else to explain.</summary>
    public void SuggestShop()
    {
        if (CurrentLevelForTracking is >= GameDefine.LevelSguggestShop and not GameDefine.LevelSguggestMoreBranch
            && !Modes.TutorialNewModeGame.panelUI.Active
            && TutShop <= 0)
        {
            TutShop = 1;
            Log.Info("suggest btn shop");
            Boosters.SuggestShop();
        }
    }

    public void DestroyTutMoreBranch()
    {
        if (_canMore && moveBirdComplete)
        {
            DestroyTut();
        }
    }

    public void DestroyTut() => Tutorial.ScaleMask(isEnd: true);
}
