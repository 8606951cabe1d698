namespace Plumora.Game.Shop;

/// <summary>One line of a pack's contents: some boosters of one kind, or coins.</summary>
public sealed class BoosterPack
{
    public EBooster eBooster;
    public Sprite? boosterSprite;
    public int boosterAmout = 1;
}
