namespace Plumora.Game.Shop;

/// <summary>A price on a button, which shows at a glance whether the wallet covers it.</summary>
public sealed class PriceTag : Component
{
    public required Label text;
    public required Action<bool> showAffordable;

    public int Price
    {
        get;
        set
        {
            field = value;
            text.Text = UIBirdCoinController.Format(value);
            Compare(UserDataController.Instance.UserData.userBirdCoin);
        }
    }

    protected override void OnEnable()
    {
        UIBirdCoinController.OnChangeCoin += Compare;
        Compare(UserDataController.Instance.UserData.userBirdCoin);
    }

    protected override void OnDisable() => UIBirdCoinController.OnChangeCoin -= Compare;

    void Compare(int coins) => showAffordable(coins >= Price && coins > 0);
}
