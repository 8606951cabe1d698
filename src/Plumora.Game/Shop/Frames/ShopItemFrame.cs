namespace Plumora.Game.Shop;

/// <summary>The card of one skin in one of the shop's lists.</summary>
public abstract class ShopItemFrame : Component
{
    protected ShopItemFrame(SkinPreview preview, Button button)
    {
        Preview = preview;
        button.Clicked += OnClickButton;
    }

    /// <summary>Set by <see cref="LoadFrame"/>, before the card's button can be reached.</summary>
    public ShopSkin Skin { get; private set; } = null!;

    protected static ShopSkinsController Model => ShopSkinsController.Instance;

    protected SkinPreview Preview { get; }

    protected virtual bool IsLively => false;

    public virtual void LoadFrame(ShopSkin skin)
    {
        Skin = skin;
        Node.Name = $"{skin.Entry.itemId}";
        Preview.Show(skin, IsLively);
        LoadAvailableState();
    }

    /// <summary>Reads from the model what the card should show.</summary>
    public abstract void LoadAvailableState();

    public abstract void OnClickButton();
}
