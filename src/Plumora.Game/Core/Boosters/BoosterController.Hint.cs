/*
 * Decides when an idle player gets a hint and which booster it names. While the level allows hints
 * and IsPause finds the player free, Update adds to Timer. Once the delay is reached, HelpWhenIdle
 * chooses a kind and SuggestBooster moves the hand to it. A lost game asks HelpWhenLost instead.
 */
namespace Plumora.Game.Core;

public sealed partial class BoosterController
{
    const int UrgentBombMoves = 6;

    /// <summary>Whether the level is one on which an idle player gets hints.</summary>
    public bool IsActiveSuggest { get; set; }

    public ListLevel? SaveUndo => GameController.Instance.SavedUndo;

    static Node panelPopupGame => UIPopupController.Instance.panelPopup;

    /// <summary>Whether the player is busy with something, which starts the idle time afresh.</summary>
    public bool IsPause()
    {
        // With no game to ask, this counts as a pause but leaves Timer as it stands.
        if (GameController.Instance is not { } game)
        {
            return true;
        }

        var isBusy = panelPopupGame.Active || game.from is not null || game.PopupShow || IsSuggest;
        if (isBusy)
        {
            Timer = 0;
        }

        return isBusy;
    }

    /// <summary>Points at the booster that would help most.</summary>
    public void OnSuggest(bool isGameOver) => SuggestBooster(isGameOver ? HelpWhenLost() : HelpWhenIdle());

    protected override void Update()
    {
        if (!IsActiveSuggest || IsPause())
        {
            return;
        }

        Timer += Time.Delta;
        if (Timer >= GameDefine.TIME_DELAY_SHOW_SUGGEST)
        {
            // Starting over makes the choice again after each further delay, by when another
            // booster may help more.
            Timer = 0;
            OnSuggest(isGameOver: false);
        }
    }

    EBooster HelpWhenLost()
    {
        if (CurrentMoreBranch)
        {
            return EBooster.extra_branch;
        }

        Log.Info("suggest remove item");
        // In a level without a remover this moves no hand, since SuggestRemove checks eBooster
        // first.
        return EBooster.remove;
    }

    EBooster HelpWhenIdle()
    {
        if (eBooster == EBooster.remove_bomb)
        {
            if (GameModeController.instance is not { } modes)
            {
                return EBooster.none;
            }

            // A bomb with 5 moves left puts the remover ahead of the extra branch; with 6 the
            // order below decides.
            if (modes.mapGameMode?.moveCounts.Any(moves => moves < UrgentBombMoves) == true)
            {
                return EBooster.remove;
            }
        }

        if (CurrentMoreBranch)
        {
            return EBooster.extra_branch;
        }

        if (eBooster != EBooster.none)
        {
            return EBooster.remove;
        }

        if (SaveUndo is { Levels.Count: > 0 })
        {
            return EBooster.undo;
        }

        return GameController.Instance.IsGameLose() ? EBooster.skip_level : EBooster.none;
    }
}
