namespace Plumora.Game.Core;

public sealed partial class BoosterController
{
    const float SpentAlpha = 0.5f;

    /// <summary>Stands in the remover's place while the level shows none.</summary>
    public required Node btn;

    /// <summary>The remover that the level shows.</summary>
    public EBooster eBooster { get; private set; } = EBooster.none;

    public Button BtnMoreBranch => ButtonOf(EBooster.extra_branch).Button;
    public Button BtnUndo => ButtonOf(EBooster.undo).Button;
    public Button BtnNext => ButtonOf(EBooster.skip_level).Button;
    public Button BtnShop => ButtonOf(EBooster.shop).Button;
    public Button BtnRemove => ButtonOf(eBooster).Button;

    /// <summary>Whether the level's one extra branch is still to be had.</summary>
    public bool CurrentMoreBranch
    {
        get => canvasGroupMoreBranch.Alpha == 1;
        set => (canvasGroupMoreBranch.Interactable, canvasGroupMoreBranch.Alpha) = (value, value ? 1 : SpentAlpha);
    }

    /// <summary>Whether the first undos have been given.</summary>
    public bool UndoDefault { get => Prefs.GetBool(nameof(UndoDefault)); set => Prefs.SetBool(nameof(UndoDefault), value); }

    Node canvasGroupMoreBranch => BtnMoreBranch.Node;

    public static EBooster ConvertEGameModeToBooster(EGameMode mode) => mode switch
    {
        EGameMode.BOOM => EBooster.remove_bomb,
        EGameMode.CAGE => EBooster.remove_cage,
        EGameMode.PRISON => EBooster.remove_prison,
        EGameMode.ICE => EBooster.remove_ice,
        EGameMode.SLEEP => EBooster.remove_clock,
        _ => EBooster.none,
    };

    /// <summary>Pops in the buttons that the player has met by this level, with a gift to try each new one.</summary>
    public void SetActiveBooster(int level)
    {
        ButtonOf(EBooster.extra_branch).SetActive(level >= GameDefine.LevelSguggestMoreBranch);
        ButtonOf(EBooster.undo).SetActive(level >= GameDefine.LevelSguggestUndo);
        if (level == GameDefine.LevelSguggestUndo && !UndoDefault)
        {
            nUndo += RemoteConfigData.default_undo_value;
            UndoDefault = true;
        }

        if (level == GameDefine.LevelSguggestMoreBranch && GameController.TutMoreBranch == 0 && nBranch == 0)
        {
            nBranch = 1;
        }

        foreach (var button in buttonBoosters.Where(button => button.Node.Scale != Vector2.One))
        {
            button.PopIn();
        }
    }

    /// <summary>Shows the remover of this mode alone. One that is new waits to pop in with the other buttons.</summary>
    public void SetActiveBoosterRemove(EGameMode mode)
    {
        foreach (var remover in buttonBoosters.Where(button => button.eGameMode != EGameMode.NONE))
        {
            var isNew = remover.eGameMode == mode && !remover.Node.Active;
            remover.SetActive(remover.eGameMode == mode);
            if (isNew)
            {
                remover.Shrink();
            }
        }

        eBooster = ConvertEGameModeToBooster(mode);
        btn.Active = eBooster == EBooster.none;
    }
}
