namespace Plumora.Game.Core;

/// <summary>A bird's costume. Its number, as text, is the name of the puppet's skin.</summary>
public enum ESkin
{
    skin_1 = 1,
    skin_2 = 2,
    skin_3 = 3,
    skin_4 = 4,
}

/// <summary>A costume for the bird of one id.</summary>
public sealed record BirdSkin(int id, ESkin eSkin);

/// <summary>A wardrobe for a whole flock.</summary>
public sealed record BirdSkins(BirdSkin[] birds);

/// <summary>A bird asset in a costume, at the size of a preview.</summary>
public sealed record BirdDataIndex(int birdAssetId, ESkin skin = ESkin.skin_1, float scale = 0.5f);
