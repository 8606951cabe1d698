/*
 * Pins down the small rules of the level editor's records: finding a step on a scale, copying a
 * map, and comparing cells by place.
 */
using Plumora.Tools.Levels;

namespace Plumora.Tools.Tests.Levels;

public class EditorRecordTests
{
    [Fact]
    public void AValueTakesTheLastStepOfTheScaleThatItHasReached()
    {
        EditorAssets assets = new()
        {
            colorConditions = [new(0, Color.Red), new(10, Color.Green), new(20, Color.Blue), new(3, Color.Black)],
        };

        // The steps are out of order on purpose: 5 is past the last one's 3, yet stops at 10 and
        // stays at 0, while 25 passes them all and gets 3.
        Assert.Equal([0, 0, 1, 1, 3], new[] { -5, 5, 10, 15, 25 }.Select(assets.GetIndex));
        Assert.Equal(0, new EditorAssets().GetIndex(5));
    }

    [Fact]
    public void ACloneIsChangedApartFromItsOriginalAndOnlyWithinItsFourSlots()
    {
        PointMap map = new() { data = [new() { [0] = 1, [1] = 2, [2] = 3, [3] = 4 }] };

        var branch = map.Clone().data[0];
        (branch[2], branch[7]) = (9, 9);

        // The write to slot 7 is dropped and reads back as 0.
        Assert.Equal([1, 2, 9, 4, 0], new[] { 0, 1, 2, 3, 7 }.Select(slot => branch[slot]));
        Assert.Equal(3, map.data[0].value2);
    }

    [Fact]
    public void CellsAtOnePlaceAreOneCellInASet()
    {
        HashSet<PointWithTwoValue> cells = [new(1, 2, 5, 0), new(1, 2, 9, 9), new(2, 1, 5, 0)];

        Assert.Equal(2, cells.Count);
        Assert.True(cells.First() == new PointWithTwoValue(1, 2, 0, 0) && cells.First() != null);
    }
}
