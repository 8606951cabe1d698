namespace Plumora.Game.Screens;

/// <summary>Plays a booster for the player once its popup has gone.</summary>
static class BoosterUse
{
    static GameController Game => GameController.Instance;

    public static bool IsRemover(EBooster kind) => kind is >= EBooster.remove_bomb and <= EBooster.remove_clock;

    /// <summary>The board takes no taps until then, or the player's own tap on the booster would spend a second one.</summary>
    public static void Schedule(EBooster kind, float seconds)
    {
        Game.waiting |= kind == EBooster.skip_level;
        UIPopupController.Instance.HoldInputDuring(After.Real(seconds, () => Use(kind)));
    }

    static void Use(EBooster kind)
    {
        Action? act = kind switch
        {
            EBooster.extra_branch => Game.AddMoreBranch,
            EBooster.undo => Game.ClickUndo,
            EBooster.skip_level => SkipLevel,
            _ => GameModeController.instance.RemoverOf(kind),
        };
        if (act is null)
        {
            Log.Warning($"The booster {kind} does nothing on the board.");
            return;
        }

        act();

        // The board's own three boosters count themselves off.
        if (IsRemover(kind))
        {
            BoosterController.instance.MoreBoosterNum(kind, -1);
        }
    }

    static void SkipLevel()
    {
        After.Real(1, () => Game.waiting = false);
        Game.ClickSkipLevel();
    }
}
