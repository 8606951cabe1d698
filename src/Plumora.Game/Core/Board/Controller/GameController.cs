namespace Plumora.Game.Core;

/// <summary>Runs the board, one level at a time, and knows which screen is in front of it.</summary>
public sealed partial class GameController : Component
{
    static readonly RunLocal<GameController?> Current = new();

    double time;

    public required BirdAssets birdAssets;

    /// <summary>Shown when the game needs a connection and has none.</summary>
    public Node? popupNoInternet;

    public int secondCheckInternet = 5;

    /// <summary>Complete flocks stay on their branches until all are complete.</summary>
    public bool birdFlyWhenGameWin;

    /// <summary>The shop is waiting for something outside the game.</summary>
    public bool isWorking;

    /// <summary>A video for a booster is pending.</summary>
    public bool waiting;

    public bool showPopupShop;

    /// <summary>None outside the main scene.</summary>
    public static GameController Instance => Current.Value!;

    /// <summary>True from launch until the first level has been laid out and its birds have settled.</summary>
    public bool isFirst { get; private set; } = true;

    public bool IsFirst => isFirst;

    public bool IsWorking { get => isWorking; set => isWorking = value; }

    public bool Waiting { get => waiting; set => waiting = value; }

    static BoosterController Boosters => BoosterController.instance;

    static GameModeController Modes => GameModeController.instance;

    static PopupTutorial Tutorial => PopupTutorial.Instance;

    /// <summary>Starts play, at launch and on the way back from the home screen.</summary>
    public void PlayInGame()
    {
        if (!screenIngame.Active)
        {
            SwitchScreen(EScreenName.Ingame);
            EScreen = EScreenName.Ingame;
        }

        CloseLevel();
        Later(1, () =>
        {
            // A popup that the level has opened by now stays the screen.
            if (eScreen == EScreenName.none)
            {
                EScreen = EScreenName.Ingame;
            }
        });
        ChangeTextLevel();
        SetTestLevel(TestLevel);
        LaterInLevel(CurrentLevel == 0 ? 1 : 0.5f, () =>
        {
            SoundManager.Instance.PlayBgMusic();
            StartSavedOrNewLevel(isChangeBranch: false);
        });
        InitBackground(ShopSkinsController.Instance.BGSprite, ShopSkinsController.Instance.BGXmas);
    }

    public void InitRemoteConfig() => birdFlyWhenGameWin = RemoteConfigData.bird_fly_when_game_win_value;

    public void ShowPopupNoInternet()
    {
        if (popupNoInternet is { Active: false }
            && !Kernel.IsInternetConnection
            && RemoteConfigData.internet_connection_value
            && CurrentLevelForTracking >= RemoteConfigData.internet_connection_level_value)
        {
            popupNoInternet.Active = true;
        }
    }

    protected override void Awake()
    {
        Current.Value = this;
        Stage.TargetFrameRate = 60;
        PlayTime = SavePlayTime;
        PlayInGame();
        Invoke(InitRemoteConfig, 3);
        if (SaveBoosterWatchAds is { Length: > 0 } stored)
        {
            _boosterWatchAds = stored;
        }
        else
        {
            ResetDataBoosterWatchAds();
        }
    }

    protected override void Update()
    {
        if (eScreen == EScreenName.Ingame)
        {
            PlayTime += Time.Delta;
        }

        time = popupNoInternet is { Active: true } ? 0 : time + Time.Delta;
        if (time >= secondCheckInternet)
        {
            time = 0;
            ShowPopupNoInternet();
        }
    }

    protected override void OnFocus(bool focused) => isWorking &= !focused;

    protected override void OnDestroy() => Current.Value = Current.Value == this ? null : Current.Value;

    void Later(float seconds, Action action) => After.Real(seconds, action).DiesWith(this);

    /// <summary>A delayed step that is called off when the level is left before it is due.</summary>
    Tween LaterInLevel(float seconds, Action action) => After.Real(seconds, action).Targeting(this);
}
