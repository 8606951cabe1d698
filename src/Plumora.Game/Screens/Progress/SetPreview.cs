namespace Plumora.Game.Screens;

/// <summary>Shows the bird, the branch and the theme of one set of the progress track, each as often as the board needs.</summary>
public sealed class SetPreview : Component
{
    public required IReadOnlyList<Puppet> birds;
    public required IReadOnlyList<Image> branches, themes;
    public string clip = "Idle";

    public void Show(int index)
    {
        var set = GameController.Instance.birdAssets.progresses[GameDefine.BirdIds[index]];
        foreach (var bird in birds)
        {
            bird.Data = set.birdProgress.skeletonDataAsset;
            bird.Skin = $"{(int)set.birdProgress.eSkin}";
            bird.Node.Scaled(set.birdProgress.scale);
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
