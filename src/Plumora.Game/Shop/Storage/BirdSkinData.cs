namespace Plumora.Game.Shop;

/// <summary>One skin of one bird.</summary>
public sealed class BirdSkinData(int id, int skin)
{
    public int id = id;
    public int skin = skin;
}
