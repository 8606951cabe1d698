/*
 * Plays out the joining rule: two tiles with the same picture match when a line with at most two
 * turns links them, through gaps or the lane outside the board. Boards are painted with letters to
 * fix the deal, or dealt at random and compared with AreJoined, the plain search that serves as
 * the reference.
 */
using Plumora.Game.MiniGame;
using static Plumora.Game.Tests.MiniGame.EventPlayer;

namespace Plumora.Game.Tests.MiniGame;

public class PathTests
{
    /// <summary>
    /// Tiles are named column_row, and corners counts the stars at the line's ends and turns: "aba
    /// b.." needs 4, from 0_0 up to the lane, along it, and down to 2_0. In "ab ba" a line would
    /// need a third turn, so none is drawn.
    /// </summary>
    [Theory]
    [InlineData("aa bb", "0_0", "1_0", 2)]
    [InlineData("a.a b.b", "0_0", "2_0", 2)]
    [InlineData("a.b .ab", "0_0", "1_1", 3)]
    [InlineData("aba b..", "0_0", "2_0", 4)]
    [InlineData("ab ba", "0_0", "1_1", 0)]
    public void AMatchDrawsItsCornersAndAWrongPairIsLetGo(string rows, string first, string second, int corners)
    {
        using var game = Playing("## ##", Tiles(rows));
        game.ClearBoard();
        game.Wait(0.6f);
        Paint(rows);
        game.Tap(first);
        game.Tap(second);

        Assert.Equal(corners, game.FindAll("Tiles/Star").Count);
        Assert.Equal(corners > 0 ? 2 : 4, Field.ItemList.Count);
        Assert.Equal(corners > 0 ? "Eff_Correct" : "Eff_Wrong", game.Sounds[^1]);
        Assert.DoesNotContain(Field.ItemList, tile => tile.isPicked);
    }

    [Fact]
    public void TheRaysAgreeWithAPlainSearchOnRandomBoards()
    {
        using var game = Playing("## ##");
        var random = new Random(7);
        int joined = 0, blocked = 0;
        for (var round = 0; round < 150; round++)
        {
            var (columns, rows, fullness) = (random.Next(2, 8), random.Next(2, 8), random.Next(40, 101));
            int[] cells = [.. Enumerable.Range(0, columns * rows).Select(_ => random.Next(100) < fullness ? 0 : 1)];
            // A 0 marks a tile. An odd number could not be dealt in pairs, so such boards are
            // skipped.
            if (cells.Count(cell => cell == 0) is var tiles && (tiles < 4 || tiles % 2 == 1))
            {
                continue;
            }

            var factory = ControllerFactory.Instance.CreateFactory();
            factory.LoadSpritesToList(new AtlasData { packid = [1], count = [9] });
            Field.CreateLevel(1, factory, new ShapeData { row = columns, col = rows, datas = cells });
            foreach (var tile in Field.ItemList)
            {
                Assert.Equal(Field.ItemList.Exists(other => AreJoined(tile, other)), tile.CheckHint());
                foreach (var other in Field.ItemList.Where(other => other != tile && other.ID == tile.ID))
                {
                    var isJoined = new PathFinder(Field, tile, other).Find() is not null;
                    Assert.Equal(AreJoined(tile, other), isJoined);
                    (isJoined ? ref joined : ref blocked)++;
                }
            }
        }

        // Keeps the test from passing on boards where one outcome hardly occurs. A pair counts
        // twice, once from either end.
        Assert.True(joined > 500 && blocked > 500, $"Only {joined} joined and {blocked} blocked pairs were tried.");
    }

    [Fact]
    public void ThePickMovesToAnotherPictureAndClearsOnASecondTap()
    {
        using var game = Playing("## ##");
        Paint("aa bb");
        game.Tap("0_0");
        game.Tap("0_1");
        Assert.Equal("0_1", Assert.Single(Field.ItemList, tile => tile.isPicked).Node.Name);

        game.Tap("0_1");
        // Had the second tap on 0_1 left it picked, 1_1 with the same picture would match it and
        // two tiles would remain.
        game.Tap("1_1");
        Assert.Equal(4, Field.ItemList.Count);
        Assert.Equal("1_1", Assert.Single(Field.ItemList, tile => tile.isPicked).Node.Name);
    }

    static string Tiles(string rows) => string.Concat(rows.Select(cell => char.IsLetter(cell) ? '#' : cell));
}
