/*
 * Marks which owned skin is worn and lets the player switch to another. A click has the tab move
 * the mark among its cards, after which the model wears the skin and saves its kind. When the list
 * is refreshed, LoadAvailableState sets the mark again from the model.
 */
namespace Plumora.Game.Shop;

/// <summary>The card of a skin that the player owns. Choosing it puts the skin on.</summary>
public abstract class ShopItemFrameCollection(ShopCollectionSkinTab shopCollectionTab, ShopItemFrameCollection.Parts parts)
    : ShopItemFrame(parts.preview, parts.chooseButton)
{
    public override void LoadAvailableState() => ChangeItemMode(isUsed: Model.StateOf(Skin).isUsing);

    /// <summary>
    /// Text and button exclude each other, so the card that is worn offers no button to choose it
    /// again.
    /// </summary>
    public void ChangeItemMode(bool isUsed) => (parts.choseText.Active, parts.chooseButton.Node.Active) = (isUsed, !isUsed);

    public override void OnClickButton()
    {
        SoundManager.Click();
        // The tab sets the marks from the clicked card itself without asking the model, so this
        // can run before Wear.
        shopCollectionTab.OnChooseItem(this);
        Log.Info("kelbo -----------------------");
        Model.Wear(Skin);
        Model.SaveSkins(Skin.Kind);
    }

    public sealed class Parts
    {
        public required Node card, choseText;
        public required SkinPreview preview;
        public required Button chooseButton;
    }
}

public sealed class ShopItemBirdFrameCollection(ShopCollectionSkinTab tab, ShopItemFrameCollection.Parts parts)
    : ShopItemFrameCollection(tab, parts);

public sealed class ShopItemBranchFrameCollection(ShopCollectionSkinTab tab, ShopItemFrameCollection.Parts parts)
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

public sealed class ShopItemBackgroundFrameCollection(ShopCollectionSkinTab tab, ShopItemFrameCollection.Parts parts)
    : ShopItemFrameCollection(tab, parts)
{
    public override void OnClickButton()
    {
        base.OnClickButton();
        Log.Info($"{Skin.Key}");
    }
}
