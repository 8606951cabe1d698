namespace Plumora.Game.Screens;

/// <summary>Covers the game from when it is switched on until the network is back.</summary>
public sealed class UIPopupNoInternet : Component
{
    EScreenName screenName = EScreenName.Ingame;

    /// <summary>Seconds between two checks.</summary>
    public int nextUpdate = 2;

    protected override void OnEnable()
    {
        screenName = GameController.Instance.EScreen;
        Log.Info("show popup No Internet!");
        Node.KillTweens();
        Node.Alpha = 0;
        Node.FadeTo(1, 0.35f);
        GameController.Instance.EScreen = EScreenName.PopupNoInternet;
        StartRoutine(CheckInternet());
    }

    IEnumerator<Wait> CheckInternet()
    {
        while (Node.Active)
        {
            yield return Wait.Game(nextUpdate);
            UpdateEverySecond();
        }
    }

    void UpdateEverySecond()
    {
        if (!Kernel.IsInternetConnection)
        {
            return;
        }

        // A popup that has opened or closed underneath in the meantime knows better which screen it is.
        if (GameController.Instance.EScreen == EScreenName.PopupNoInternet)
        {
            GameController.Instance.EScreen = screenName;
        }

        Node.Active = false;
    }
}
