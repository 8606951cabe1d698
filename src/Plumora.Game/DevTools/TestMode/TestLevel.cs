/*
 * Gives a test panel direct access to the game's state and pop-ups. Awake connects the level field
 * and two buttons, while the other public methods are entry points of their own. Some write a
 * stored preference, some change the player's data and save it in the same call, and the rest act
 * on what is on screen. The user info label serves two purposes, showing the id and, for a moment,
 * the copy confirmation.
 */
namespace Plumora.Game.DevTools;

/// <summary>The test panel's short cuts through the game.</summary>
public sealed class TestLevel : Component
{
    const int CoinGrant = 50000;
    const int FullProgress = 10;
    const float CopiedSeconds = 2;

    public required TextField levelText;
    public required Node boardTest;
    public required Label txtToggle;
    public required Label textUserInfo;
    public required Node panelInfo;
    public required Button btnProgressToMax;
    public required Button ResetEvent;

    static GameController Game => GameController.Instance;

    public void SetLevel(string text) => Game.Goto(text);

    public void ProgressToMax() => Prefs.SetInt("curentProgress", FullProgress);

    /// <summary>Lets the seasonal popup show once more.</summary>
    public void OnResetEvent() => Prefs.SetInt("IsShowPopupXmas", 0);

    /// <summary>
    /// A negative n takes diamonds away; either way the new amount is saved at once.
    /// </summary>
    public void TestDiamond(int n)
    {
        Manager.Instance.DiamondAmount += n;
        Manager.Instance.SaveMiniGameData();
    }

    public void ClickUserInfo()
    {
        panelInfo.Active = !panelInfo.Active;
        ShowUserId();
    }

    public void CopyToClipboard()
    {
        // A second tap must not copy the confirmation of the first.
        ShowUserId();
        // The whole label is copied, so the clipboard text begins with "user id = ".
        App.Device.Clipboard = textUserInfo.Text;
        textUserInfo.Text = "<color=#00FF00>copy to clipboard done!</color>";
        After.Real(CopiedSeconds, ShowUserId).DiesWith(this);
    }

    public void OnAudioReset()
    {
        Log.Info("OnAudioReset");
        SoundSource.ResetOutput();
    }

    public void MoreCoin()
    {
        var player = UserDataController.Instance;
        // The total goes through Sum and is saved before the counter on screen is redrawn.
        player.UserData.userBirdCoin = UIBirdCoinController.Sum(player.UserData.userBirdCoin, CoinGrant);
        player.SaveData();
        UIBirdCoinController.instance.SetTextCoin();
    }

    public void ShowPopupMoreMove() => Game.ShowMoreMove();

    public void ShowPopupOutOfMove() => Game.ShowPopupOutOfMove();

    public void ToggleBoard()
    {
        boardTest.Active = !boardTest.Active;
        txtToggle.Text = boardTest.Active ? ">" : "<";
    }

    protected override void Awake()
    {
        levelText.Submitted += SetLevel;
        btnProgressToMax.Clicked += ProgressToMax;
        ResetEvent.Clicked += OnResetEvent;
    }

    void ShowUserId() => textUserInfo.Text = $"user id = {AppFlyerController.CustomerUserId}";
}
