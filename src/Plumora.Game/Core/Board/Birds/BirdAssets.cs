namespace Plumora.Game.Core;

/// <summary>The game's birds and the reward sets of the progress track, both by asset index.</summary>
public sealed class BirdAssets
{
    /// <summary>Each makes one bird on a lifeless node.</summary>
    public required Func<Bird>[] BirdObjects { get; init; }

    public required Progress[] progresses { get; init; }

    public Sprite[] Branchs { get; init; } = [];

    public Sprite[] Themes { get; init; } = [];

    public BirdSkins birdSkins { get; init; } = new([]);
}

/// <summary>One reward set of the progress track: a background, a branch and a bird in costume.</summary>
public sealed record Progress(
    Sprite thumbnailTheme,
    Sprite thumbnailBranch,
    BirdProgress birdProgress,
    Sprite? spriteBird = null);

/// <summary>The bird of a reward set, as the progress screens show it.</summary>
public sealed record BirdProgress(PuppetData skeletonDataAsset, float scale, ESkin eSkin);
