namespace Plumora.Game.MiniGame;

/// <summary>Draws the pictures of one board from its packs.</summary>
public sealed class FactoryImage : Component
{
    /// <summary>A picture's place in this list is the <see cref="Item.ID"/> of its tiles.</summary>
    public List<SpriteData> SpriteList { get; } = [];

    public static SpriteAtlas? GetSpriteAtlas(int id) =>
        Json.Plain.TryRead<SpriteAtlas>(Resources.FindText($"Items/image{id}"), out var atlas) ? atlas : null;

    /// <exception cref="InvalidDataException">A pack is missing, or smaller than its count.</exception>
    public void LoadSpritesToList(AtlasData atlasData) => Draw(atlasData.packid, atlasData.count, reportsGaps: true);

    /// <summary>Draws from the packs of the one entry by the counts of the other.</summary>
    /// <inheritdoc cref="LoadSpritesToList"/>
    public void LoadSimilarSpritesToList(AtlasData similarAtlasData, AtlasData atlasData) =>
        Draw(similarAtlasData.packid, atlasData.count, reportsGaps: false);

    void Draw(int[] packs, int[] counts, bool reportsGaps)
    {
        SpriteList.Clear();
        foreach (var (pack, count) in packs.Zip(counts))
        {
            var atlas = GetSpriteAtlas(pack) ?? throw new InvalidDataException($"pack {pack} is missing");
            var candidates = Enumerable.Range(1, atlas.sprites.Count).ToList();
            if (count > candidates.Count)
            {
                throw new InvalidDataException($"pack {pack} has fewer than {count} pictures");
            }

            for (var drawn = 0; drawn < count; drawn++)
            {
                var number = Dice.Pick(candidates);
                candidates.Remove(number);
                if (atlas.GetSprite($"{number}") is { } sprite)
                {
                    SpriteList.Add(new SpriteData(number, pack, sprite));
                }
                else if (reportsGaps)
                {
                    Log.Info("Sprite Is Null!!!!!!!!!!!!!!!!!!!");
                }
            }
        }
    }
}
