namespace Plumora.Game.Shop;

/// <summary>The card of a skin that the player owns. Choosing it puts the skin on.</summary>
public abstract class ShopItemFrameCollection(ShopCollectionTab tab, ShopItemFrameCollection.Parts parts)
    : ShopItemFrame(parts.preview, parts.chooseButton)
{
    public override void LoadAvailableState()
    {
        var isUsed = Model.StateOf(Skin).isUsing;
        parts.chooseButton.Node.Active = !isUsed;
        parts.choseText.Active = isUsed;
    }

    public override void OnClickButton()
    {
        SoundManager.Click();
        Log.Info("kelbo -----------------------");
        Model.Wear(Skin);
        Model.SaveSkins(Skin.Kind);
        tab.LoadItems();
    }

    public sealed class Parts
    {
        public required Node card, choseText;
        public required SkinPreview preview;
        public required Button chooseButton;
    }
}

public sealed class ShopItemBirdFrameCollection(ShopCollectionTab tab, ShopItemFrameCollection.Parts parts)
    : ShopItemFrameCollection(tab, parts);

public sealed class ShopItemBranchFrameCollection(ShopCollectionTab tab, ShopItemFrameCollection.Parts parts)
    : ShopItemFrameCollection(tab, parts)
{
    // A branch is longer than its card; this brings its tip into view.
    const float Shift = -109;

    public override void LoadFrame(ShopSkin skin)
    {
        base.LoadFrame(skin);
        Preview.branchImage.Node.At(Shift, 0);
    }
}

public sealed class ShopItemBackgroundFrameCollection(ShopCollectionTab tab, ShopItemFrameCollection.Parts parts)
    : ShopItemFrameCollection(tab, parts)
{
    public override void OnClickButton()
    {
        base.OnClickButton();
        Log.Info($"{Skin.Key}");
    }
}
