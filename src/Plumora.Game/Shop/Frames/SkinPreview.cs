namespace Plumora.Game.Shop;

/// <summary>Shows a skin of any kind: a bird wearing it, the branch, or the background.</summary>
public sealed class SkinPreview : Component
{
    public required Node birdImage, branchItem, backgroundItem;
    public required Puppet birdSkeleton;
    public required Image branchImage, backgroundImage;
    public float frameScaleRatio = 1;

    /// <param name="isLively">Off in the long lists, where a bird holds its first pose.</param>
    public void Show(ShopSkin skin, bool isLively)
    {
        birdImage.Active = skin.Kind == TabShop.bird;
        branchItem.Active = skin.Kind == TabShop.branch;
        backgroundItem.Active = skin.Kind == TabShop.background;
        if (skin.Kind == TabShop.bird)
        {
            SetSkinBird(skin, isLively);
        }
        else
        {
            (skin.Kind == TabShop.branch ? branchImage : backgroundImage).Sprite = skin.Entry.spriteThumbnail;
        }
    }

    void SetSkinBird(ShopSkin skin, bool isLively)
    {
        const string idle = "Idle";
        birdSkeleton.Data = ShopSkinsController.Instance.birdListConfig.list[skin.BirdId];
        birdSkeleton.Skin = skin.Key <= 0 ? PuppetData.DefaultSkin : $"{skin.Key}";
        birdSkeleton.Node.Scaled(skin.Entry.scaleRatio * frameScaleRatio);
        birdSkeleton.Play(idle, loop: true, offset: isLively ? Dice.Value * birdSkeleton.Duration(idle) : 0);
        birdSkeleton.Speed = isLively ? 1 : 0;
    }
}
