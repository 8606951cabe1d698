namespace Plumora.Game.MiniGame;

/// <summary>A pack of pictures: a resource that gives each of its names a piece of art.</summary>
public sealed class SpriteAtlas
{
    public Dictionary<string, string> sprites = [];

    public Sprite? GetSprite(string name) =>
        sprites.TryGetValue(name, out var art) && Content.Find("art", art, ".svg") is not null ? Sprite.Load(art) : null;
}

/// <summary>One picture of a board.</summary>
/// <param name="sID">Its number in its pack, from 1, which also chooses the bird.</param>
/// <param name="pID">The pack's number.</param>
public sealed record SpriteData(int sID, int pID, Sprite sprite);
