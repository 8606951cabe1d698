namespace Plumora.Game.Core;

public sealed partial class GameController
{
    const float HomeDelay = 0.6f;

    EScreenName eScreen;

    public required Node screenIngame;
    public Node? ScreenHome;

    /// <summary>The test panel.</summary>
    public Node? testLevel;

    /// <summary>Covers the stage while one level gives way to another.</summary>
    public required Image maskStartGame;

    /// <summary>The first screen that was opened from the board, which a detour through the shop returns to.</summary>
    public EScreenName saveScreen;

    /// <summary>The screen in front. Popups set it as they open and close.</summary>
    public EScreenName EScreen
    {
        get => eScreen;
        set
        {
            if (value == eScreen)
            {
                return;
            }

            if (eScreen == EScreenName.Ingame || value == EScreenName.Ingame)
            {
                saveScreen = value;
            }

            eScreen = value;
            LogForTesters($"eScreen = {eScreen} save screen = {saveScreen}");
            UIBirdCoinController.instance.SetActivePanelBirdCoin(value);
            EventTracking.SetCurrentScreenName(value.ToString(), null);
        }
    }

    public bool PopupShow => eScreen != EScreenName.Ingame;

    public void SwitchScreen(EScreenName eScreen)
    {
        if (eScreen is not (EScreenName.Ingame or EScreenName.Home))
        {
            return;
        }

        var isHome = eScreen == EScreenName.Home;
        screenIngame.Active = !isHome;
        ScreenHome?.Active = isHome;
        if (isHome)
        {
            SoundManager.Instance.StopBgMusic(1);
        }
        else
        {
            SoundManager.Instance.PlayBgMusic();
        }
    }

    /// <summary>Puts the level away, as closing the game would, and shows the home screen.</summary>
    public void GoToHome()
    {
        // A tap while the level is still to come, as after an ad, is not held over until it has come.
        if (IsLevelOpen)
        {
            LaterInLevel(HomeDelay, LeaveForHome);
        }
    }

    void LeaveForHome()
    {
        // Whatever has opened in the meantime or is about to, a win for instance, needs the board behind it. So does a
        // level that is still to come, as after an ad.
        if (UIPopupController.Instance.showPopup != PopupId.None || isShowPopupFail || IsWinUnderWay || !IsLevelOpen)
        {
            return;
        }

        if (PreviousState.Levels.Count > 0)
        {
            SaveCurrentState();
        }

        ClearBoard();
        Tutorial.DeActiveAll();
        SwitchScreen(EScreenName.Home);
        EScreen = EScreenName.Home;
    }

    /// <summary>Covers the stage and uncovers it again.</summary>
    public void FadeIn()
    {
        maskStartGame.KillTweens();
        FadeInPanelBG(maskStartGame, maskStartGame.Node, 1, GameDefine.TIME_FADE_IN);
        After.Real(GameDefine.TIME_DELAY_FADE, Uncover).Targeting(maskStartGame);

        void Uncover() => FadeOutPanelBG(maskStartGame, maskStartGame.Node, 1, GameDefine.TIME_FADE_OUT);
    }

    public void FadeInPanelBG(Image panelPopupImg, Node bgPopup, float a, float du)
    {
        panelPopupImg.Alpha = 0;
        bgPopup.Active = true;
        panelPopupImg.FadeTo(a, du);
    }

    public void FadeOutPanelBG(Image panelPopupImg, Node bgPopup, float a, float du)
    {
        panelPopupImg.Alpha = a;
        panelPopupImg.FadeTo(0, du).OnComplete(() => bgPopup.Active = false);
    }

    public void SetTestLevel(bool value)
    {
        TestLevel = value;
        testLevel?.Active = value;
    }

    void Open(EScreenName screen, PopupId popup)
    {
        EScreen = screen;
        UIPopupController.Instance.DoShowPopup(popup, doFadeIn: true);
    }

    void LogForTesters(string line)
    {
        if (testLevel is not null)
        {
            Log.Info(line);
        }
    }
}
