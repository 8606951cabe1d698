namespace Plumora.Game.MiniGame;

/// <summary>Something that takes up a cell of the mini-game's board and catches the taps on it.</summary>
public abstract class ItemBase : PointerTarget
{
    public ItemType type;

    public enum ItemType
    {
        Normal,
        Brick,
    }
}
