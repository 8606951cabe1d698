/*
 * Checks the mini game's boards: those that ship with it, the way Dealer spreads pictures over
 * tiles, and what happens to damaged data. Start and Playing from EventPlayer set up the game, and
 * Field and Popup give access to the open board and its map. The tests on bad data also follow the
 * eggs, since a board that cannot be played must not cost one.
 */
using Plumora.Driver;
using Plumora.Game.MiniGame;
using Plumora.Game.Shop;
using static Plumora.Game.Tests.MiniGame.EventPlayer;

namespace Plumora.Game.Tests.MiniGame;

public class BoardDataTests
{
    [Fact]
    public void EveryShippedBoardIsDealtInPairsThatLookAlikeWithTwoDiamonds()
    {
        using var game = Start();
        game.OpenEvent();
        // Opens the first board by hand so that there is a field; the loop then lays out every
        // level on it without playing.
        game.Tap("Map/Play");
        var levels = Manager.Instance.levelDataWrapper.LevelDataList.Count;
        List<int> sides = [];
        for (var level = 0; level < levels; level++)
        {
            Assert.True(Manager.Instance.GetLevelData(level, fromStart: false));
            var tiles = Field.ItemList;
            Assert.All(tiles, tile => Assert.EndsWith(SpeciesOf(tile), tile.ItemImage.Sprite!.Name, StringComparison.Ordinal));
            // All tiles that show one species must share a single ID, and their number must be
            // even, or a tile would be left without a partner.
            Assert.All(tiles.GroupBy(SpeciesOf), flock =>
                Assert.Equal(0, Assert.Single(flock.CountBy(tile => tile.ID)).Value % 2));
            // Counts different pictures and not tiles, as tiles with the same ID carry the diamond
            // together.
            Assert.Equal(2, tiles.Where(tile => tile.activeDiamond).DistinctBy(tile => tile.ID).Count());
            sides.Add(Field.HorizontalSize);
        }

        // Comparing the list with its sorted copy shows that boards do not get narrower from one
        // level to the next.
        Assert.Equal(sides.Order(), sides);
        Assert.InRange(sides.Count(side => side is >= 4 and <= 6), 20, levels);

        static string SpeciesOf(Item tile) => tile.animRoot.GetInChildren<Puppet>()!.Node.Name;
    }

    /// <summary>
    /// The counts are even and add up to the number of tiles. Ten tiles with twelve pictures on
    /// offer use just two of them, as 4 and 6, and not five pairs.
    /// </summary>
    [Theory]
    [InlineData(4, 9, "2 2")]
    [InlineData(6, 3, "2 2 2")]
    [InlineData(10, 12, "4 6")]
    [InlineData(16, 3, "4 4 8")]
    [InlineData(36, 2, "16 20")]
    public void PicturesComeInFoursWhereThereIsRoom(int tiles, int pictures, string counts)
    {
        using var game = new HeadlessGame(start: () => { });
        var copies = Dealer.Pictures(tiles, pictures).CountBy(id => id).Select(each => each.Value);
        Assert.Equal(counts, string.Join(' ', copies.Order()));
    }

    /// <summary>
    /// Among the cases are a 4 by 4 shape that lists 4 cells in place of 16, resources set to null
    /// and JSON that is cut off.
    /// </summary>
    [Theory]
    [InlineData("Shapes/Shape1", """{"row":3,"col":2,"datas":[0,0,0,0,0,1]}""")]
    [InlineData("Shapes/Shape1", """{"row":4,"col":4,"datas":[0,0,0,0]}""")]
    [InlineData("Shapes/Shape1", null)]
    [InlineData("Items/image1", null)]
    [InlineData("Levels/cfgAtlas", """{"AtlasDataList":[{"packid":[1],"count":[1]}]}""")]
    [InlineData("Levels/cfgAtlas", """{"AtlasDataList":[{"packid":[1],"count":[10]}]}""")]
    [InlineData("Levels/cfgAtlas", "{")]
    [InlineData("Levels/cfgLevels", "")]
    public void ABadFirstBoardIsRefusedAndCostsNoEgg(string resource, string? text)
    {
        using var game = Start(machine => machine.Resources[resource] = text);
        game.OpenEvent();
        game.Tap("Map/Play");

        Assert.Contains(game.Logs, line => line.Message.Contains("board 0 is refused", StringComparison.Ordinal));
        // The three eggs are untouched, so the board is checked before an egg is spent or the egg
        // is returned on refusal.
        Assert.Equal(3, ShopSkinsController.Instance.eggNumber);
        Assert.True(game.CanTap("Map/Close"));
    }

    [Fact]
    public void ABadLaterBoardEndsThePlayAndGivesTheEggBack()
    {
        // The second board has five tiles, an odd number that cannot be dealt in pairs, so it
        // fails only after the first has been cleared.
        using var game = Playing("## ##", "### ##.");
        game.ClearBoard();
        game.BackToMap();
        Assert.Equal(("3", "2/3"), (Popup.eggAmountTxt.Text, Popup.progressText.Text));
    }
}
