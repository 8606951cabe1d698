namespace Plumora.Game.Core;

/// <summary>The skins that videos can earn, by kind.</summary>
public sealed class ClaimItems
{
    public List<ClaimItem> claimBirds = [];
    public List<ClaimItem> claimBranches = [];
    public List<ClaimItem> claimBackgrounds = [];
}

/// <summary>How far the player has come with the videos for one skin.</summary>
public sealed class ClaimItem
{
    public int id;
    public int watched;
    public int numberVideosToWatch;
}
