namespace Plumora.Game.MiniGame;

/// <summary>One gift of the track.</summary>
public sealed class MGGiftData
{
    public int giftID;
    public GiftType giftType;
    public int amount;

    /// <summary>Its price in diamonds.</summary>
    public int fullProgressAmount;
}

/// <summary>The gift table, from the foot of the track to its top.</summary>
public sealed class GiftItemClass
{
    public List<MGGiftData> mgGiftDatas = [];
}

/// <summary>The icon of one kind of gift.</summary>
public sealed record GiftItem(GiftType giftType, Sprite sprite);
