/*
 * Launches the game with prepared saves and checks what the shop's model makes of them. Storing
 * builds the machine, ModelOnly starts the game on it, and the assertions read the model, the
 * player's record and the log. Damage to a whole text puts that text alone back to its starting
 * state, while an unknown entry is dropped by itself. The last two tests cover deleting one kind
 * of skin and the daily refill of eggs.
 */
using Plumora.Driver;
using Plumora.Game.Core;
using Plumora.Game.Shop;
using static Plumora.Game.Tests.Shop.Stall;

namespace Plumora.Game.Tests.Shop;

public class StorageTests
{
    const string Worn = """{"isUsing":true,"isUnlocked":true}""";

    /// <summary>
    /// The damage ranges from text that is not JSON to JSON of the wrong shape: null entries, more
    /// keys than values, a repeated key or no list.
    /// </summary>
    [Theory]
    [InlineData("userBirdSkins", "{\"keys\":[8")]
    [InlineData("userBirdSkins", """{"keys":[8],"values":[null]}""")]
    [InlineData("userBirdSkins", $$"""{"keys":[8],"values":[{"keys":[1,2],"values":[{{Worn}}]}]}""")]
    [InlineData("userBranchSkins", "[]")]
    [InlineData("userBackgroundSkins", $$"""{"keys":[3,3],"values":[{{Worn}},{{Worn}}]}""")]
    [InlineData("birdDealData", """{"list":[null]}""")]
    [InlineData("branchDealData", "{}")]
    [InlineData("backgroundDealData", "deals")]
    [InlineData("packData", """{"keys":[0,3],"values":[]}""")]
    public void ADamagedTextIsSetAsideAndCostsNothingElse(string name, string text)
    {
        using var game = ModelOnly(Storing((name, text)));

        Assert.Contains(name, Assert.Single(game.Logs, line => line.Level == LogLevel.Warning).Message);
        // The unreadable text is kept under a second key rather than lost.
        Assert.Equal(text, Prefs.GetString(name + Prefs.SetAsideSuffix));
        Assert.Equal((20, 700), (Player.userCurrentLevel, Player.userBirdCoin));
        Assert.Equal(Enumerable.Repeat(1, 9), Model.birdSkinUsing.Select(worn => worn.skin));
        Assert.Equal((0, 0, 9), (Model.branchUsing, Model.backgroundUsing, AllDeals().Count));
        Assert.True(Model.IsOnOffer(PackId.PACK_STARTER));
    }

    [Fact]
    public void EntriesThatTheCatalogueLacksAreDroppedAndTheirNeighboursKept()
    {
        // Each text has one entry that fits and one that does not, such as bird 5 with skin 3
        // beside bird 2 with skin 9, so four texts give four warnings.
        using var game = ModelOnly(Storing(
            ("userBirdSkins",
                $$"""{"keys":[2,5],"values":[{"keys":[9],"values":[{{Worn}}]},{"keys":[3],"values":[{{Worn}}]}]}"""),
            ("userBranchSkins", $$"""{"keys":[4,99],"values":[{{Worn}},{{Worn}}]}"""),
            ("birdDealData", """{"list":[{"id":12,"skin":3},{"id":0,"skin":3}]}"""),
            ("packData", $$"""{"keys":[0,55],"values":[{{Worn}},{{Worn}}]}""")));

        Assert.Equal(4, game.Logs.Count(line => line.Level == LogLevel.Warning));
        Assert.Equal([1, 1, 1, 1, 1, 3, 1, 1, 1], Model.birdSkinUsing.OrderBy(worn => worn.id).Select(worn => worn.skin));
        Assert.Equal([4], Model.skinBranchData.Keys.Where(key => Model.skinBranchData[key].isUsing));
        Assert.Equal(4, Model.branchUsing);
        // One deal was dropped, yet no new one is drawn in its place.
        Assert.Equal([ItemId.BIRD_IAP_9], Deals(TabShop.bird));
        Assert.Equal([PackId.PACK_STARTER], Model.packList.Keys);
    }

    [Fact]
    public void DeletingOneKindOfSkinLeavesTheOthersAndThePlayersProgress()
    {
        using var game = ModelOnly(Storing());
        Model.UnlockSkinXmas(isUseNow: true);
        Model.DeleteBranchData();
        // The relaunch makes the model read its saves, so the deletion has to have been stored.
        game.Relaunch();
        game.Step(2);

        Assert.Equal((true, 0), (Model.IsBirdUnlocked(ItemId.BIRD_EVENT_XMAS), Model.branchUsing));
        Assert.True(Model.BGXmas);
        Assert.Equal((20, 700), (Player.userCurrentLevel, Player.userBirdCoin));
    }

    [Fact]
    public void TheDailyEggsRaiseTheStockButNeverLowerIt()
    {
        using var game = ModelOnly();
        // The starting stock of three is held in memory and not yet saved.
        Assert.Equal((3, 3, false), (Model.eggNumber, Model.eggAdsAvailable, Prefs.Has("eggData")));
        foreach (var (held, expected) in new[] { (1, 3), (7, 7) })
        {
            Model.eggNumber = held;
            Model.ResetEggDaily();
            Assert.Equal(expected, Prefs.GetInt("eggData"));
        }
    }

    static Machine Storing(params (string Name, string Text)[] texts)
    {
        var (machine, record) = (new Machine(), new UserData { userCurrentLevel = 20, userBirdCoin = 700 });
        foreach (var (name, text) in texts)
        {
            // A text named after a field of UserData goes inside the player's record, any other
            // under its own store key. The record is written last, once its fields are set.
            if (typeof(UserData).GetField(name) is { } field)
            {
                field.SetValue(record, text);
            }
            else
            {
                machine.Store[name] = text;
            }
        }
        machine.Store["SaveUserData"] = Json.General.Write(record);
        return machine;
    }
}
