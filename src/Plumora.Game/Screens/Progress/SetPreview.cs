namespace Plumora.Game.Screens;

/// <summary>Shows the bird, branch and theme of one set of the progress track, each as often as the board needs.</summary>
public sealed class SetPreview : Component
{
    public required IReadOnlyList<Puppet> birds;
    public required IReadOnlyList<Image> branches, themes;
    public string clip = "Idle";

    /// <summary>How tall the set's bird stands, with its hat and room to breathe.</summary>
    public float BirdHeight { get; private set; }

    public void UpdateSkeletonDataBird(int index)
    {
        var set = GameController.Instance.birdAssets.progresses[GameDefine.BirdIds[index]];
        foreach (var bird in birds)
        {
            bird.Data = set.birdProgress.skeletonDataAsset;
            bird.Skin = $"{(int)set.birdProgress.eSkin}";
            bird.Node.Scaled(set.birdProgress.scale);
            BirdHeight = bird.Bounds.Height * bird.Node.Scale.Y * 1.04f;
            bird.Play(clip, loop: true);
        }

        foreach (var branch in branches)
        {
            branch.Sprite = set.thumbnailBranch;
        }

        foreach (var theme in themes)
        {
            theme.Sprite = set.thumbnailTheme;
        }
    }
}
