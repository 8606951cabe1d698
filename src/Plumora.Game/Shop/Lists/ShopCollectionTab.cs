namespace Plumora.Game.Shop;

/// <summary>A list that is filled once and refreshed whenever it shows. Its cards are the children of its node.</summary>
public abstract class ShopCollectionTab : Component
{
    bool isFilled;

    protected static ShopSkinsController Model => ShopSkinsController.Instance;

    public virtual void Init()
    {
        FillItems();
        isFilled = true;
        LoadItems();
    }

    public virtual void LoadItems() => Log.Info("load item...");

    public virtual void OpenPackPopUp(PackId packId) => Log.Info($"kelbo: OpenPackPopUp {packId}");

    protected abstract void FillItems();

    protected override void OnEnable()
    {
        if (isFilled)
        {
            LoadItems();
        }
    }
}
