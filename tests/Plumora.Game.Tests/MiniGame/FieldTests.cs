using static Plumora.Game.Tests.MiniGame.EventPlayer;

namespace Plumora.Game.Tests.MiniGame;

public class FieldTests
{
    [Theory]
    [InlineData("## ##")]
    [InlineData("### ### ###")]
    [InlineData("#### #### #### ####")]
    [InlineData("##### ##### ##### ##### #####")]
    [InlineData("###### ###### ###### ###### ###### ######")]
    [InlineData("#### #### ####")]
    public void TheFrameShowsOnlyWholeSquaresAndEveryTile(string shape)
    {
        using var game = Playing(shape);
        var window = game.AreaOf(game.Find("Lawn window"));
        var frame = game.AreaOf(game.Find("Field frame"));
        var squares = game.FindAll("Square").ConvertAll(square => game.AreaOf(square));
        var tiles = Field.ItemList.ConvertAll(tile => game.AreaOf(tile.Node));

        foreach (var square in squares.Where(square => square.Intersect(window) is { Width: > 1, Height: > 1 }))
        {
            Assert.True(Inside(square, window), $"{square} is cut by the frame's window {window}");
        }

        Assert.All(tiles, tile => Assert.True(Inside(tile, window), $"the tile {tile} is cut by the frame"));
        Assert.Equal(frame.Center, window.Center, new ApproximateEquality(1));
        Assert.InRange(frame.Width - window.Width, 20, 40);
    }

    static bool Inside(Rect area, Rect window) =>
        area.Min.X >= window.Min.X - 1 && area.Min.Y >= window.Min.Y - 1 && area.Max.X <= window.Max.X + 1 && area.Max.Y <= window.Max.Y + 1;

    sealed class ApproximateEquality(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

        public int GetHashCode(Vector2 point) => 0;
    }
}
