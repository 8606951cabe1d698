namespace Plumora.Game.Screens;

/// <summary>
/// The coins at the end of a level: collected as they are, or multiplied by a video. The win has paid the plain amount
/// already, so Collect only counts it in and a video adds what the multiplier brings on top.
/// </summary>
public sealed class CoinReward : Component
{
    Tween? pendingCollect;
    bool isPaid;
    int coin_value, multiply_value;

    /// <summary>What the payment is reported under.</summary>
    public required string placement;

    public required ButtonCG btnCollect, btnWatchAds;
    public required Label txtCoinValue, txtMultiply, txtCoinWatchAds;

    /// <summary>The coin icon with the plain amount.</summary>
    public required Node iconCoin;

    public int Multiplied => coin_value * multiply_value;

    /// <summary>Whether the player has come far enough to be offered a video.</summary>
    public static bool IsVideoOffered => GameController.Instance.CurrentLevel >= RemoteConfigData.level_show_button_x2_coin_value;

    /// <summary>Writes the amounts, and withdraws both buttons until they are brought in.</summary>
    /// <param name="amount">What the win has paid.</param>
    public void Offer(int amount, int multiplier)
    {
        (coin_value, multiply_value, isPaid) = (amount, multiplier, false);
        txtCoinValue.Text = $"{amount}";
        txtMultiply.Text = $"x{multiplier}";
        txtCoinWatchAds.Text = $"{Multiplied}";
        pendingCollect?.Kill();
        btnCollect.Withdraw();
        btnWatchAds.Withdraw();
    }

    public void AllowCollect(float delay)
    {
        pendingCollect?.Kill();
        pendingCollect = After.Real(delay, () => btnCollect.Interactable = true).DiesWith(this);
    }

    public void AllowVideo(bool allowed) => btnWatchAds.Interactable = btnWatchAds.Node.Active = allowed;

    public void SetAlphaIcon(bool alpha)
    {
        iconCoin.KillTweens();
        iconCoin.Alpha = 0;
        if (alpha)
        {
            iconCoin.FadeTo(1, 0.2f);
        }
    }

    /// <summary>Counts the plain amount in; false when the reward has been shown already.</summary>
    public bool TryCollect() => GetReward(coin_value, btnCollect.Node, "next_level");

    /// <summary>Shows a video if there is one and, when it has been watched, adds what the multiplier brings on top.</summary>
    /// <param name="claim">What the tap is reported as.</param>
    public void Multiply(string claim, string videoPlacement, LogParameter parameter, Action onPaid)
    {
        if (!RewardedVideo.CheckReady())
        {
            return;
        }

        EventTracking.LogEventShowClaimProgress(claim);
        RewardedVideo.Show(videoPlacement, parameter, () =>
        {
            if (GetReward(Multiplied, btnWatchAds.Node, "rewarded_ads"))
            {
                onPaid();
            }
        });
    }

    bool GetReward(int coin, Node effectRoot, string itemType)
    {
        var wallet = UIBirdCoinController.instance;
        if (isPaid)
        {
            return false;
        }

        isPaid = true;
        pendingCollect?.Kill();
        btnCollect.ButtonInteractable(false);
        btnWatchAds.ButtonInteractable(false);
        wallet.Deposit(coin - coin_value);
        wallet.ShowPaid(coin, placement, itemType, "", UIBirdCoinController.AfterFlight);
        wallet.EnableGemEffects(effectRoot, isShowBlackMask: true);
        return true;
    }
}
