namespace Plumora.Game.Core;

/// <summary>Explains each mode once, with the birds that it concerns lifted above a dark backdrop.</summary>
public sealed class TutorialNewModeGame : Component
{
    const float Dimness = 0.8f;
    const float FadeTime = 0.35f;
    const float ShortestLook = 1;

    /// <summary>Is on while a tutorial shows.</summary>
    public required Node panelUI;

    public required Image panelImg;

    /// <summary>The explanations, each at the index of its mode.</summary>
    public required IReadOnlyList<Node> panelGameModes;

    public required Node CanvasTut;

    /// <summary>The seconds after which a tutorial closes by itself.</summary>
    public float timer = 5;

    bool isFadeIn;

    static GameModeController Modes => GameModeController.instance;

    public int GetPlayerPrefs(EGameMode mode) => Prefs.GetInt($"TUT_MODE_{mode}");

    public void SetPlayerPrefs(EGameMode mode, int num) => Prefs.SetInt($"TUT_MODE_{mode}", num);

    /// <summary>Opens the tutorial of a mode that the player has not met; NONE hides all explanations.</summary>
    public void SetActivePanel(EGameMode eGameMode)
    {
        var timesShown = GetPlayerPrefs(eGameMode);
        if (eGameMode == EGameMode.HIDDEN || timesShown == 1)
        {
            return;
        }

        foreach (var (index, panel) in panelGameModes.Index())
        {
            panel.Active = index == (int)eGameMode;
            if (panel.Active)
            {
                Modes.SetLayerBirdTut(eGameMode);
                EventTracking.LogEventTutorialStart(PhaseOf(eGameMode));
            }
        }

        if (eGameMode == EGameMode.NONE || isFadeIn)
        {
            Modes.UpdateLayerItems();
        }
        else if (timesShown <= 0)
        {
            Open(eGameMode);
        }
    }

    public void DestroyTut()
    {
        if (isFadeIn)
        {
            return;
        }

        // The timer also comes after a tutorial was tapped away; the backdrop must not flash up again then.
        if (panelGameModes.Any(panel => panel.Active))
        {
            GameController.Instance.FadeOutPanelBG(panelImg, panelUI, Dimness, FadeTime);
        }

        SetActivePanel(EGameMode.NONE);
        Modes.ResetLayerItemKey();
        EventTracking.LogEventTutorialFinish(PhaseOf(Modes.eGameMode));
    }

    public void SetLayerItemKey(IEnumerable<Bird>? birdKeys, IEnumerable<Bird>? birdItems, bool isDefault)
    {
        foreach (var bird in (birdKeys ?? []).Concat(birdItems ?? []))
        {
            bird.SetLayer(isDefault ? GameDefine.ORDER_LAYER_ITEM_DEFAULT : GameDefine.ORDER_LAYER_TUT_BIRD);
        }
    }

    /// <summary>Lets every tutorial show again.</summary>
    public void ResetData()
    {
        new TutGameModes().tutGames.ForEach(tutorial => SetPlayerPrefs(tutorial.eGame, 0));
        GameController.Instance.TutShop = 0;
        GameController.TutMoreBranch = 0;
    }

    protected override void Start() => CanvasTut.SortingOrder = GameDefine.ORDER_LAYER_TUT;

    static string PhaseOf(EGameMode mode) => "tut_" + mode.ToString().ToLowerInvariant();

    void Open(EGameMode mode)
    {
        SetPlayerPrefs(mode, 1);
        isFadeIn = true;
        panelImg.KillTweens();
        GameController.Instance.FadeInPanelBG(panelImg, panelUI, Dimness, FadeTime);
        After.Real(ShortestLook, () => isFadeIn = false);
        After.Real(timer, DestroyTut).DiesWith(this);
    }
}
