using System.Globalization;

namespace Plumora.Game.Screens;

/// <summary>The wallet: the one place where coins change, with the counter that follows them.</summary>
public sealed partial class UIBirdCoinController : Component
{
    /// <summary>The delay that lets the counter wait for the flying coins.</summary>
    public const float AfterFlight = -1;

    const string Currency = "coins";

    static readonly RunLocal<UIBirdCoinController?> Current = new();
    static readonly RunLocal<Action<int>?> Listeners = new();

    public required Label txtBirdCoin;

    /// <summary>How long the counter waits for flying coins, and how long it then counts.</summary>
    public float timeMoreCoin = 2;

    /// <summary>The number of steps in which it counts.</summary>
    public int n = 10;

    /// <summary>Raised with the new total after every change.</summary>
    public static event Action<int>? OnChangeCoin
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    public static UIBirdCoinController instance => Current.Value!;

    public int BirdCoin
    {
        get => UserDataController.Instance.UserData.userBirdCoin;
        set
        {
            UserDataController.Instance.UserData.userBirdCoin = value;
            UserDataController.Instance.SaveData();
            GameController.Instance.UpdateCoinText();
            Listeners.Value?.Invoke(value);
        }
    }

    /// <summary>The number on the counter, which lags behind <see cref="BirdCoin"/> while it counts.</summary>
    public int TxtBirdCoin
    {
        get;
        set => txtBirdCoin.Text = Format(field = value);
    }

    public static string Format(int coins) =>
        coins.ToString("#,##0", CultureInfo.InvariantCulture).Replace(",", Texts.Get("ThousandsSeparator"));

    /// <summary>Whether a price can be paid. When it cannot, the coin board shakes its head.</summary>
    public bool CheckAffordable(int price)
    {
        var canPay = BirdCoin >= price && BirdCoin > 0;
        if (!canPay)
        {
            ShakeBoard();
        }

        return canPay;
    }

    /// <summary>The total after adding an amount, or spending a negative one: never below 0, nor past what an int holds.</summary>
    public static int Sum(int coins, int nCoin) => (int)Math.Clamp((long)coins + nCoin, 0, int.MaxValue);

    /// <summary>Adds coins, or spends a negative amount. Whoever spends checks the balance first.</summary>
    /// <param name="timeDelay">Seconds until the counter follows, or <see cref="AfterFlight"/>.</param>
    public void MoreBirdCoin(int nCoin, string placement, string itemType, string itemId, float timeDelay)
    {
        Deposit(nCoin);
        ShowPaid(nCoin, placement, itemType, itemId, timeDelay);
    }

    /// <summary>
    /// Adds coins in the frame that earns them, so that a game closed before its popup is answered keeps them. The counter
    /// stays as it was until <see cref="ShowPaid"/> counts them in.
    /// </summary>
    public void Deposit(int nCoin) => BirdCoin = Sum(BirdCoin, nCoin);

    /// <summary>Counts the counter on to coins that are in the wallet already, and reports them as earned or spent.</summary>
    /// <inheritdoc cref="MoreBirdCoin"/>
    public void ShowPaid(int nCoin, string placement, string itemType, string itemId, float timeDelay)
    {
        StartRoutine(EffectMoreBirdCoin(timeDelay == AfterFlight ? timeMoreCoin : timeDelay));
        if (nCoin > 0)
        {
            EventTracking.EarnVirtualCurrency(Currency, nCoin, placement, itemType, itemId);
        }
        else
        {
            SoundManager.Instance.PlaySound(TypeAudio.eff_spend_coin);
            EventTracking.SpendVirtualCurrency(Currency, -nCoin, placement, itemType, itemId);
        }
    }

    public void SetTextCoin()
    {
        if (BirdCoin < 0)
        {
            BirdCoin = 0;
        }

        TxtBirdCoin = BirdCoin;
        GameController.Instance.txtBirdCoin?.Text = $"birdCoin = {Format(BirdCoin)}";
    }

    protected override void Awake() => Current.Value = this;

    protected override void Start() => SetTextCoin();

    IEnumerator<Wait> EffectMoreBirdCoin(float timeDelay)
    {
        var step = ((long)BirdCoin - TxtBirdCoin) / n;
        yield return Wait.Game(timeDelay);
        boardCoin.StartShaking(loops: 20, duration: 0.1f, scale: 1.1f);
        for (var count = 0; count < n; count++)
        {
            // Two counts may run at once; together they must not run past the total.
            TxtBirdCoin = (int)Math.Clamp(TxtBirdCoin + step, Math.Min(TxtBirdCoin, BirdCoin), Math.Max(TxtBirdCoin, BirdCoin));
            yield return Wait.Game(timeMoreCoin / n);
        }

        SetTextCoin();
        boardCoin.StopShaking();
    }
}
