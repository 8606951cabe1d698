/*
 * Checks that the list of keys and values keeps its order, survives JSON and refuses misuse
 * without losing entries.
 */
using Plumora.Game.Shop;

namespace Plumora.Game.Tests.Shop;

public class KVPListTests
{
    [Fact]
    public void EntriesKeepTheirOrderThroughChangesAndThroughJson()
    {
        KVPList<int, KVPList<int, ItemData>> map = new() { [6] = [], [7] = [] };
        // Without an index, the new entry goes ahead of 7, as the stored keys 77, 7 show.
        map.Insert(77, new() { [2] = new ItemData(isUsing: true, isUnlocked: false) });
        Assert.Equal((true, false), (map.Remove(6), map.Remove(6)));

        const string stored =
            """{"keys":[77,7],"values":[{"keys":[2],"values":[{"isUsing":true,"isUnlocked":false}]},{"keys":[],"values":[]}]}""";
        Assert.Equal(stored, Json.Plain.Write(map));
        // Reading and writing again shows that order and nesting survive, without relying on
        // equality of the type.
        Assert.Equal(stored, Json.Plain.Write(Json.Plain.Read<KVPList<int, KVPList<int, ItemData>>>(stored)));
    }

    [Fact]
    public void MisuseIsRefusedAndChangesNothing()
    {
        KVPList<int, string> map = new() { [5] = "five", [6] = "six" };
        // Giving an entry the key it already has is allowed; the same key at index 1 is a
        // duplicate.
        map.SetKeyAt(0, 5);

        const string duplicate = "There's already a key `5` defined in the dictionary";
        Assert.Equal(duplicate, Assert.Throws<ArgumentException>(() => map.Add(5, "again")).Message);
        Assert.Equal(duplicate, Assert.Throws<ArgumentException>(() => map.SetKeyAt(1, 5)).Message);
        Assert.Equal("7", Assert.Throws<KeyNotFoundException>(() => map[7]).Message);
        Assert.Equal("i", Assert.Throws<IndexOutOfRangeException>(() => map.RemoveAt(2)).Message);
        Assert.Throws<ArgumentOutOfRangeException>(() => map.Insert(3, 7, "seven"));
        Assert.Equal([new(5, "five"), new(6, "six")], map.ToArray());
    }
}
