/*
 * Checks the typed wrappers around Prefs and the parsing of lists kept as text. The game starts
 * with an empty action, which gives the tests preferences and a log without booting the SDK. xUnit
 * creates the class anew for each case, so no stored key carries over.
 */
using Plumora.Driver;

namespace Plumora.Sdk.Tests;

public sealed class StoredValueTests : IDisposable
{
    readonly HeadlessGame game = new(start: () => { });

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnIntKeepsItsFirstDefaultAndTellsOnlyOfRealChanges()
    {
        // The first wrapper stores 5 under the key, so the second one's default of 9 has no
        // effect.
        _ = new PlayerPrefInt("key", 5);
        var stored = new PlayerPrefInt("key", 9);
        List<int> changes = [];
        stored.OnChanged += changes.Add;

        // Writing 5 again changes nothing, and neither does true, since 5 already counts as true
        // and is not reduced to 1. Only the steps to 0 and 2 are announced.
        stored.Value = 5;
        stored.BoolValue = true;
        Assert.Equal(5, stored.Value);
        stored.BoolValue = false;
        stored.Value = 2;
        Assert.Equal([0, 2], changes);
    }

    [Fact]
    public void ListsAndLongsOutlastARelaunch()
    {
        var list = new PlayerPrefListInt("list", [3, 1, 3]);
        // The 1 is already there, so nothing is added. The default list is not stored either until
        // a real change.
        Assert.False(list.AddDistinct(1) || Prefs.Has("list"));
        list.RemoveAll(3);
        list.Add(8);
        new PlayerPrefLong("long").Value = long.MinValue;

        game.Relaunch();
        Assert.Equal("1,8", Prefs.GetString("list"));
        Assert.Equal([1, 8], new PlayerPrefListInt("list", []).Current);
        Assert.Equal(long.MinValue, new PlayerPrefLong("long").Value);
    }

    /// <summary>
    /// One bad part, whether empty or too large for an int, empties the whole list, while empty
    /// text is a valid empty list.
    /// </summary>
    [Theory]
    [InlineData("", new int[0], 0)]
    [InlineData(" 4,-5", new[] { 4, -5 }, 0)]
    [InlineData("1,,2", new int[0], 1)]
    [InlineData("1,99999999999", new int[0], 1)]
    public void AMalformedListIsReportedAndEmpty(string text, int[] numbers, int errors)
    {
        Assert.Equal(numbers, OrrinSerializationExtensions.ListIntFromString(text));
        Assert.Equal(errors, game.Lines("Parse err"));
    }

    [Theory]
    [InlineData("[1, 2, 3]", new[] { 1, 2, 3 }, 0)]
    [InlineData("7,9", new[] { 7, 9 }, 0)]
    [InlineData("[1.5]", new[] { 4 }, 1)]
    [InlineData("soon", new[] { 4 }, 1)]
    public void AStoredRemoteListReadsInEitherFormAndOtherwiseGivesItsDefaultOnce(string stored, int[] numbers, int reports)
    {
        Prefs.SetString("milestones", stored);
        var list = new PlayerPrefRemoteArrayInt("milestones", [4]);

        // Read twice to show that bad text is reported only the first time.
        Assert.Equal(numbers, list.SavedData);
        Assert.Equal(numbers, list.SavedData);
        Assert.Equal((reports, 0), (game.Lines("is ignored"), game.Lines("Parse err")));
    }
}
