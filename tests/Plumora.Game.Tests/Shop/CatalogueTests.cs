/*
 * Checks the shop's catalogue against its enums, its art and its rewards, working on the model
 * alone, without the shop's screens. The first two tests walk the skins and the packs and compare
 * them with what they must carry. The third claims the progress sets one after another in a single
 * game, so what is worn builds up from set to set.
 */
using Plumora.Game.Core;
using Plumora.Game.Scenes;
using Plumora.Game.Shop;
using static Plumora.Game.Tests.Shop.Stall;

namespace Plumora.Game.Tests.Shop;

public class CatalogueTests
{
    static readonly TabShop[] Kinds = [TabShop.bird, TabShop.branch, TabShop.background];

    [Fact]
    public void EveryItemIsListedOnceUnderItsKindWithArtOfItsOwn()
    {
        using var game = ModelOnly();
        var skins = Kinds.SelectMany(Model.Skins).ToList();

        // Both sides are sorted, so a missing item and one listed twice fail alike.
        Assert.Equal(Enum.GetValues<ItemId>(), skins.Select(skin => skin.Entry.itemId).Order());
        Assert.All(skins, skin => Assert.StartsWith($"{skin.Kind}_", $"{skin.Entry.itemId}", StringComparison.OrdinalIgnoreCase));
        Assert.Distinct(skins.Select<ShopSkin, object>(skin => skin.Kind == TabShop.bird
            ? Model.birdListConfig.list[skin.BirdId].Skin($"{skin.Key}")
            : skin.Entry.spriteInGame!.File!));
        Assert.All(skins.GroupBy(skin => (skin.Kind, skin.BirdId)), wardrobe =>
        {
            // Bird keys start at 1 and the others at 0, without gaps, and the first key is the
            // default.
            var firstKey = wardrobe.Key.Kind == TabShop.bird ? 1 : 0;
            Assert.Equal(Enumerable.Range(firstKey, wardrobe.Count()), wardrobe.Select(skin => skin.Key));
            Assert.Equal([wardrobe.First()], wardrobe.Where(skin => skin.Entry.isDefault));
        });
    }

    [Fact]
    public void EveryPackHasItsPicturesAndItsNameInEveryLanguageAndGrantsAllThatItShows()
    {
        using var game = ModelOnly();
        var packs = Model.itemDataConfig.packList;

        Assert.Equal(Enum.GetValues<PackId>().Where(id => id != PackId.NONE).Order(), packs.Keys.Order());
        Assert.All(packs.Values, pack =>
        {
            Assert.All([pack.spriteThumbnail, .. pack.boosterPacks.Select(line => line.boosterSprite)], Assert.NotNull);
            Assert.All(Texts.Languages, language => Assert.NotNull(Texts.Find(pack.titlePack, language)));
            // Coins may stand only on a pack's last line.
            Assert.DoesNotContain(pack.boosterPacks.SkipLast(1), line => line.eBooster == EBooster.coin);
        });
    }

    [Fact]
    public void EachProgressSetGivesWhatItsBoardShowsAndIsNotSoldBeforeItIsComplete()
    {
        using var game = ModelOnly();
        var sets = Flock.Assets().progresses;
        for (var set = 0; set < sets.Length; set++)
        {
            var shown = sets[GameDefine.Convert_Index_To_Id(set)];
            // Birds count the sets from 1, branches and backgrounds from 0.
            Model.ClaimBirdProgress(set + 1);
            Model.ClaimBranchProgress(set);
            Model.ClaimBackgroundProgress(set);

            // Birds wear one skin apiece, so the defaults of the other birds are in use as well
            // and have to be left out.
            var worn = Array.ConvertAll(
                Kinds, kind => Model.Skins(kind).Last(skin => Model.StateOf(skin).isUsing && !skin.Entry.isDefault));
            Assert.Equal(
                (shown.birdProgress.skeletonDataAsset, (int)shown.birdProgress.eSkin,
                    shown.thumbnailBranch, shown.thumbnailTheme),
                (Model.birdListConfig.list[worn[0].BirdId], worn[0].Key, worn[1].Entry.spriteInGame, Model.BGSprite));
            // Unlock levels rise by five: set 0 at 11, set 1 at 16.
            Assert.All(worn, skin => Assert.Equal(11 + 5 * set, skin.Entry.levelUnlock));
        }
    }
}
