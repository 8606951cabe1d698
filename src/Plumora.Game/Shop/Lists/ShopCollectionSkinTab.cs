using Template = System.Func<Plumora.Game.Shop.ShopItemFrameCollection.Parts>;

namespace Plumora.Game.Shop;

/// <summary>The skins of one kind that the player owns, in the order in which they came.</summary>
public abstract class ShopCollectionSkinTab(TabShop kind, Template shopItemFrame) : ShopCollectionTab
{
    readonly List<ShopItemFrameCollection> collectionFrameList = [];

    public override void Init()
    {
        base.Init();
        this.Listen<object>(ShopSkinsController.UnlockEventOf(kind), unlocked => AddItem(unlocked is BirdSkinData bird
            ? Model.itemDataConfig.Find(kind, bird.skin, bird.id)
            : Model.itemDataConfig.Find(kind, (int)unlocked)));
    }

    /// <summary>Gives the skin a card, unless it has one: a reward may unlock what is already owned.</summary>
    public void AddItem(ShopSkin? skin)
    {
        if (skin is not null && !collectionFrameList.Exists(frame => frame.Skin == skin))
        {
            var parts = shopItemFrame();
            collectionFrameList.Add(Node.AddChild(parts.card).Add(MakeFrame(parts)));
            collectionFrameList[^1].LoadFrame(skin);
        }
    }

    /// <summary>Moves the mark to the chosen card. Every bird wears a skin of its own, so other birds keep theirs.</summary>
    public void OnChooseItem(ShopItemFrameCollection frameCollection)
    {
        foreach (var frame in collectionFrameList.Where(frame => frame.Skin.BirdId == frameCollection.Skin.BirdId))
        {
            frame.ChangeItemMode(isUsed: frame == frameCollection);
        }
    }

    public override void LoadItems()
    {
        base.LoadItems();
        collectionFrameList.ForEach(frame => frame.LoadAvailableState());
    }

    protected override void FillItems()
    {
        foreach (var skin in Model.Skins(kind).Where(Model.Owns))
        {
            AddItem(skin);
        }
    }

    protected abstract ShopItemFrameCollection MakeFrame(ShopItemFrameCollection.Parts parts);
}

public sealed class ShopCollectionBirdTab(Template template) : ShopCollectionSkinTab(TabShop.bird, template)
{
    /// <summary>Orders deals last, then by level, then by bird id from the highest down.</summary>
    public static int CompareItems(ShopItemFrameCollection item1, ShopItemFrameCollection item2) =>
        Rank(item1.Skin).CompareTo(Rank(item2.Skin));

    protected override ShopItemFrameCollection MakeFrame(ShopItemFrameCollection.Parts parts) =>
        new ShopItemBirdFrameCollection(this, parts);

    static (bool, int, int) Rank(ShopSkin skin) => (skin.Entry.isIAP, skin.Entry.levelUnlock, -skin.BirdId);
}

public sealed class ShopCollectionBranchTab(Template template) : ShopCollectionSkinTab(TabShop.branch, template)
{
    protected override ShopItemFrameCollection MakeFrame(ShopItemFrameCollection.Parts parts) =>
        new ShopItemBranchFrameCollection(this, parts);
}

public sealed class ShopCollectionBackgroundTab(Template template) : ShopCollectionSkinTab(TabShop.background, template)
{
    protected override ShopItemFrameCollection MakeFrame(ShopItemFrameCollection.Parts parts) =>
        new ShopItemBackgroundFrameCollection(this, parts);
}
