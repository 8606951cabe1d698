namespace Plumora.Game.Shop;

/// <summary>The state of one skin or one pack.</summary>
public sealed class ItemData(bool isUsing, bool isUnlocked)
{
    /// <summary>A skin is worn; a pack is claimed.</summary>
    public bool isUsing = isUsing;

    /// <summary>A skin is owned; a pack may be offered.</summary>
    public bool isUnlocked = isUnlocked;
}
