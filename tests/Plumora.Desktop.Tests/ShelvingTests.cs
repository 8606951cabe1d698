/*
 * Checks how Shelving places rectangles on pages: shelves fill from the left, places given back
 * join their free neighbours, and emptied shelves return their rows. Tests take places with
 * TryTake, which gives null when nothing fits, and hand them back with Give.
 */
using Plumora.Desktop.Rendering;

namespace Plumora.Desktop.Tests;

public class ShelvingTests
{
    [Fact]
    public void APlaceGivenUpIsTakenAgainBeforeAnyNewShelfAndNeighboursJoin()
    {
        var shelving = new Shelving();
        var page = shelving.AddPage(100, 40);
        // Five places of 20 fill the page's width of 100, so the sixth must open a second shelf at
        // row 16.
        var places = Enumerable.Range(0, 5).Select(_ => shelving.TryTake(20, 16)!).ToList();
        Assert.All(places, place => Assert.Equal(0, place.Y));
        Assert.Equal(16, shelving.TryTake(20, 16)!.Y);

        shelving.Give(places[1]);
        // The gap is 20 wide and only 40 - 2 * 16 = 8 rows are left below the shelves, so 30 by 20
        // fits nowhere.
        Assert.Null(shelving.TryTake(30, 20));
        shelving.Give(places[2]);
        var wide = shelving.TryTake(40, 16)!;
        Assert.Equal((0, 20), (wide.Y, wide.X));
        // Four of the first six places remain, and the wide one counts for two.
        Assert.Equal(6 * 20 * 16, page.Used);

        shelving.Give(places[3]);
        shelving.Give(places[4]);
        var end = shelving.TryTake(40, 16)!;
        Assert.Equal((0, 60), (end.Y, end.X));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(301)]
    [InlineData(304)]
    public void APageAsHighAsTheShelfOfAPictureTakesIt(int height)
    {
        var shelving = new Shelving();
        // The page has no row to spare, so TryTake must reserve no more than ShelfHeight promises.
        shelving.AddPage(50, Shelving.ShelfHeight(height));
        Assert.NotNull(shelving.TryTake(50, height));
    }

    [Fact]
    public void AShelfThatEmptiesGivesItsRowsToAShelfOfAnyHeight()
    {
        var shelving = new Shelving();
        var page = shelving.AddPage(64, 32);
        var low = shelving.TryTake(64, 8)!;
        var rest = shelving.TryTake(64, 24)!;
        Assert.Null(shelving.TryTake(64, 16));

        shelving.Give(low);
        // Only the 8 rows of the low shelf are free here. Once the other 24 are back, the two must
        // join to take a height of 32.
        Assert.Null(shelving.TryTake(64, 16));
        shelving.Give(rest);
        Assert.Equal(0, page.Used);
        Assert.Equal(0, shelving.TryTake(64, 32)!.Y);
    }

    [Fact]
    public void AClosedPageTakesNothingAndGoesOnlyOnceEmpty()
    {
        var shelving = new Shelving();
        var first = shelving.AddPage(32, 32);
        var second = shelving.AddPage(32, 32);
        var left = shelving.TryTake(32, 32)!;
        var moved = shelving.TryTake(32, 32)!;
        Assert.Equal((first, second), (left.Page, moved.Page));

        second.IsClosed = true;
        shelving.Give(left);
        Assert.Equal(first, shelving.TryTake(32, 32)!.Page);
        Assert.Null(shelving.TryTake(32, 32));
        // A page with a picture still on it refuses removal, so its places have to be given back
        // first.
        Assert.Throws<InvalidOperationException>(() => shelving.Remove(second));

        shelving.Give(moved);
        shelving.Remove(second);
        Assert.Equal([first], shelving.Pages);
    }
}
