/*
 * Lays out a pack's contents and carries a claim through from tap to reward. Init must come first,
 * as it supplies the pack that a tap claims. A tap locks the button, then a deferred step calls
 * the subclass's Claim and grants the contents in Reward, and StartEffect plays the animation
 * after a further delay. Subclasses decide how a claim is noted and whether the flying coins
 * darken the screen.
 */
namespace Plumora.Game.Shop;

/// <summary>A pack laid out with its contents, and the button that claims it.</summary>
public abstract class PackOffer(PackOffer.Parts parts) : Component
{
    SalePackInitData? salePackInitData;
    /// <summary>
    /// Covers the gap between the tap and the deferred Claim, during which the model does not yet
    /// report the pack as claimed.
    /// </summary>
    bool isClaimed;

    protected static ShopSkinsController Model => ShopSkinsController.Instance;

    protected Parts Look => parts;

    /// <summary>Whether the screen darkens behind the flying coins.</summary>
    protected abstract bool MasksCoins { get; }

    public virtual void Init(SalePackInitData data)
    {
        salePackInitData = data;
        FillImageData(data);
        PackSaleTextContent.SetActiveTextContent(parts.packSaleTextContent, data.packId);
        parts.buttonClaim.Interactable = !isClaimed && !Model.IsPackClaimed(data.packId);
    }

    /// <summary>One showing grants once, however often the button is tapped.</summary>
    public void OnClickClaim()
    {
        if (isClaimed || salePackInitData is not { } pack || Model.IsPackClaimed(pack.packId))
        {
            return;
        }
        isClaimed = true;
        parts.buttonClaim.Interactable = false;
        SoundManager.Click();
        After.Real(0, () =>
        {
            // The contents are stored with the claim; what follows only shows them arriving.
            Claim(pack.packId);
            var boosters = Reward(pack);
            After.Real(GameDefine.TIME_SHOW_POPUP, () => StartEffect(pack, boosters)).DiesWith(this);
        }).DiesWith(this);
    }

    /// <summary>Notes the claim and sees the player out.</summary>
    protected abstract void Claim(PackId packId);

    protected override void OnAttach() => parts.buttonClaim.Clicked += OnClickClaim;

    protected override void OnEnable() => isClaimed = false;

    void FillImageData(SalePackInitData data)
    {
        var lines = data.boosterPacks;
        var isCoinPack = data.packType == EPackType.PackCoin;
        // A single line counts as coins only, whatever booster it names, and so does a coin pack
        // of any length above zero.
        var isCoinsOnly = lines.Count == 1 || (isCoinPack && lines.Count > 0);
        parts.imagePromo.Sprite = data.spritePopUp;
        parts.iconHeadPack.Sprite = IconsOf(isCoinPack ? PackId.PACK_HANDFUL_OF_GOLD : data.packId).iconHead;
        // In a pack that is not coins only, three lines show the boosters without the coin node,
        // two or four show both, and an empty pack shows neither.
        parts.amoutCoin.Active = isCoinsOnly || lines.Count is not (0 or 3);
        parts.parentBooster.Active = !isCoinsOnly && lines.Count > 0;
        if (isCoinsOnly)
        {
            parts.iconBoosters[^1].Show(IconsOf(PackId.PACK_HANDFUL_OF_GOLD).sprite, lines[^1].boosterAmout);
            return;
        }
        parts.iconBoosters[^1].image.Sprite = IconsOf(data.packId).sprite;
        // Zip stops at the shorter side: lines beyond the slots are not shown, and slots beyond
        // the lines are not rewritten.
        foreach (var (slot, line) in parts.iconBoosters.Zip(lines))
        {
            var icon = line.eBooster == EBooster.coin ? IconsOf(data.packId).sprite : parts.Boosters[line.eBooster];
            slot.Show(icon, line.boosterAmout);
        }
    }

    /// <summary>
    /// Throws when IconPacks has no entry for the id, so each pack shown needs one, and packs of
    /// coins need the one for PACK_HANDFUL_OF_GOLD.
    /// </summary>
    PackIcon IconsOf(PackId id) => parts.IconPacks.First(icons => icons.packId == id);

    /// <summary>Gives the contents. Only the last line of a pack can hold its coins.</summary>
    static List<BoosterInfo> Reward(SalePackInitData pack)
    {
        // Coin lines are dropped here wherever they stand, but only the last line is deposited
        // below, so coins placed earlier in a pack would not be paid out. A booster line of 2
        // followed by 500 coins adds 2 boosters and deposits 500.
        var boosters = pack.boosterPacks
            .FindAll(line => line.eBooster != EBooster.coin)
            .ConvertAll(line => new BoosterInfo(line));
        boosters.ForEach(booster => BoosterController.instance.MoreBoosterNum(booster.eBooster, booster.amount));
        if (pack.boosterPacks is [.., { eBooster: EBooster.coin } coins])
        {
            UIBirdCoinController.instance.Deposit(coins.boosterAmout);
        }

        return boosters;
    }

    void StartEffect(SalePackInitData pack, List<BoosterInfo> boosters)
    {
        var wallet = UIBirdCoinController.instance;
        wallet.EnableBoosterEffects(boosters, Node, isShowBlackMask: true);
        // The coins are already in the wallet through Reward. This test must match the one there,
        // or the animation would differ from what was paid.
        if (pack.boosterPacks is [.., { eBooster: EBooster.coin } coins])
        {
            var name = PackNames.ReportName(pack.packId);
            wallet.ShowPaid(coins.boosterAmout, "shop", "pack", name, UIBirdCoinController.AfterFlight);
            wallet.EnableGemEffects(Node, MasksCoins);
        }
    }

    /// <summary>The place of one line of a pack's contents.</summary>
    public sealed record Slot(Image image, Label amout)
    {
        public void Show(Sprite sprite, int amount) =>
            (image.Sprite, amout.Text) = (sprite, "x" + UIBirdCoinController.Format(amount));
    }

    /// <param name="sprite">Stands for the pack's coins.</param>
    public sealed record PackIcon(PackId packId, Sprite sprite, Sprite iconHead);

    public sealed class Parts
    {
        public required Image iconHeadPack, imagePromo;
        public required Node parentBooster, amoutCoin;

        /// <summary>The last one is the slot for coins.</summary>
        public required IReadOnlyList<Slot> iconBoosters;

        public required Button buttonClaim;
        public required IReadOnlyList<PackSaleTextContent> packSaleTextContent;
        public required IReadOnlyList<PackIcon> IconPacks;
        public required IReadOnlyDictionary<EBooster, Sprite> Boosters;
    }
}
