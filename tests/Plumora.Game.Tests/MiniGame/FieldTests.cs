/*
 * Checks, for boards from two by two up to six by six, that the lawn window cuts no visible square
 * and leaves room round the tiles for the connecting line. Each case deals one shape through
 * Playing, then compares screen areas with Inside.
 */
using static Plumora.Game.Tests.MiniGame.EventPlayer;

namespace Plumora.Game.Tests.MiniGame;

public class FieldTests
{
    [Theory]
    [InlineData("## ##")]
    [InlineData("### ### ### ###")]
    [InlineData("#### #### #### ####")]
    [InlineData("##### ##### ##### #####")]
    [InlineData("###### ###### ###### ###### ######")]
    [InlineData("###### ###### ###### ###### ###### ######")]
    [InlineData("#### #### ####")]
    public void TheFrameShowsOnlyWholeSquaresAndLeavesTheLineRoomRoundTheTiles(string shape)
    {
        using var game = Playing(shape);
        var window = game.AreaOf(game.Find("Lawn window"));
        var squares = game.FindAll("Square")
            .FindAll(square => game.AreaOf(square).Intersect(window) is { Width: > 1, Height: > 1 });
        var tiles = Field.ItemList.ConvertAll(tile => game.AreaOf(tile.Node));
        // Half a square is the lane on each side, so a tile's box grows by two lanes in width and
        // in height below.
        var lane = game.AreaOf(squares[0]).Width / 2;

        Assert.All(squares.Where(square => square.WorldAlpha > 0), square =>
            Assert.True(Inside(game.AreaOf(square), window), $"{game.AreaOf(square)} is cut by the frame's window {window}"));
        Assert.All(tiles, tile => Assert.True(Inside(Rect.Around(tile.Center, tile.Size + new Vector2(2 * lane)), window),
            $"the tile {tile} has no lane inside the frame"));
        Assert.Equal(game.AreaOf(game.Find("Field frame")).Center, window.Center);
    }

    /// <summary>
    /// Each edge may overshoot by one unit, so that rounding does not fail the check.
    /// </summary>
    static bool Inside(Rect area, Rect window) =>
        area.Min.X >= window.Min.X - 1 && area.Min.Y >= window.Min.Y - 1
        && area.Max.X <= window.Max.X + 1 && area.Max.Y <= window.Max.Y + 1;
}
