using System.Globalization;

namespace Plumora.Game.Screens;

/// <summary>Keeps a coin board wide enough for its number.</summary>
public sealed class AutoMoreBoardCoin : Component
{
    /// <summary>The width of a digit.</summary>
    public float textSize = 36;

    /// <summary>The width without any.</summary>
    public float delta = 100;

    protected override void OnEnable()
    {
        UIBirdCoinController.OnChangeCoin += UpdateSizeDelta;
        UpdateSizeDelta(UserDataController.Instance.UserData.userBirdCoin);
    }

    protected override void OnDisable() => UIBirdCoinController.OnChangeCoin -= UpdateSizeDelta;

    void UpdateSizeDelta(int coin) =>
        Node.Size = Node.Size with { X = delta + textSize * coin.ToString(CultureInfo.InvariantCulture).Length };
}
