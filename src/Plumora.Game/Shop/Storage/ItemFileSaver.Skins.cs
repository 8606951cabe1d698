/*
 * Turns skin states into text and back. Saves go through Store, which writes the field and saves
 * the player record. Loads go through LoadMap, which refuses damaged text, and Known, which drops
 * skins that the catalogue lacks; they also tell the model what is worn.
 */
namespace Plumora.Game.Shop;

// Skin states are three JSON texts inside the player record.
public static partial class ItemFileSaver
{
    static UserData Record => UserDataController.Instance.UserData;

    /// <summary>
    /// Text emptied by a delete counts as absent, and so does any other kind.
    /// </summary>
    public static bool IsFileExist(EClaim kind) => !string.IsNullOrEmpty(kind switch
    {
        EClaim.BIRD => Record.userBirdSkins,
        EClaim.BRANCH => Record.userBranchSkins,
        EClaim.BACKGROUND => Record.userBackgroundSkins,
        _ => null,
    });

    /// <summary>The states of a first start: the default is owned and worn, and nothing else.</summary>
    public static Dictionary<int, ItemData> DefaultStates(KVPList<int, ItemShopData> skins) =>
        skins.ToDictionary(skin => skin.Key, skin => new ItemData(skin.Value.isDefault, skin.Value.isDefault));

    public static Dictionary<int, Dictionary<int, ItemData>> DefaultBirdStates(ItemDataConfig config) =>
        config.birdList.ToDictionary(bird => bird.Key, bird => DefaultStates(bird.Value));

    public static void SaveBirdDataDefault(ItemDataConfig config) => SaveBirdData(DefaultBirdStates(config));

    public static void SaveBranchDataDefault(ItemDataConfig config) => SaveBranchData(DefaultStates(config.branchList));

    public static void SaveBackgroundDataDefault(ItemDataConfig config) =>
        SaveBackgroundData(DefaultStates(config.backgroundList));

    public static void SaveBirdData(Dictionary<int, Dictionary<int, ItemData>> birds) => Store(
        out Record.userBirdSkins,
        Json.Plain.Write(birds.ToDictionary(bird => bird.Key, bird => bird.Value.ToKVPList()).ToKVPList()));

    public static void SaveBranchData(Dictionary<int, ItemData> branches) =>
        Store(out Record.userBranchSkins, Json.Plain.Write(branches.ToKVPList()));

    public static void SaveBackgroundData(Dictionary<int, ItemData> backgrounds) =>
        Store(out Record.userBackgroundSkins, Json.Plain.Write(backgrounds.ToKVPList()));

    public static void DeleteBirdData() => Store(out Record.userBirdSkins, "");

    public static void DeleteBranchData() => Store(out Record.userBranchSkins, "");

    public static void DeleteBackgroundData() => Store(out Record.userBackgroundSkins, "");

    /// <summary>Lays the stored states over the model's table, and adds the worn ones to its list.</summary>
    public static void LoadBirdData()
    {
        const string name = nameof(UserData.userBirdSkins);
        // Each value is a map itself, so IsSound is passed to check the inner ones too; one bad
        // bird map refuses the whole text.
        var birds = LoadMap<KVPList<int, ItemData>>(name, ref Record.userBirdSkins, IsSound);
        var stored = birds.SelectMany(bird => bird.Value.Select(skin => (Id: bird.Key, Skin: skin.Key, State: skin.Value)));
        // Judged skin by skin, so an unknown skin doesn't cost its bird the others.
        var known = Known(name, stored, each => Catalogue.Find(TabShop.bird, each.Skin, each.Id) is not null);
        foreach (var (id, skin, state) in known)
        {
            // The model's table must already have an entry for this bird. Skins without a stored
            // state keep the one they have there.
            Model.skinBirdData[id][skin] = state;
            if (state.isUsing)
            {
                // The list isn't emptied here, so loading twice without clearing it would add the
                // worn skins twice.
                Model.birdSkinUsing.Add(new BirdSkinData(id, skin));
            }
        }
    }

    /// <summary>Also tells the model which one is worn.</summary>
    public static Dictionary<int, ItemData> LoadBranchData() =>
        LoadStates(nameof(UserData.userBranchSkins), ref Record.userBranchSkins, Catalogue.branchList, ref Model.branchUsing);

    /// <inheritdoc cref="LoadBranchData"/>
    public static Dictionary<int, ItemData> LoadBackgroundData() => LoadStates(
        nameof(UserData.userBackgroundSkins),
        ref Record.userBackgroundSkins,
        Catalogue.backgroundList,
        ref Model.backgroundUsing);

    static Dictionary<int, ItemData> LoadStates(string name, ref string text, KVPList<int, ItemShopData> catalogue, ref int worn)
    {
        var states = Known(name, LoadMap<ItemData>(name, ref text), each => catalogue.ContainsKey(each.Key)).ToDictionary();
        // The last worn entry wins: if 1 and 4 are both marked, worn becomes 4. If none is, it
        // keeps the value it came with.
        worn = states.Keys.LastOrDefault(key => states[key].isUsing, worn);
        return states;
    }

    static KVPList<int, T> LoadMap<T>(string name, ref string text, Predicate<T>? isSound = null)
    {
        // The order matters: IsSound rules out null values before the caller's check looks inside
        // them.
        if (Json.Plain.TryRead<KVPList<int, T>>(text, out var map)
            && IsSound(map)
            && map.Values.TrueForAll(isSound ?? (_ => true)))
        {
            return map;
        }
        // Empty text is no damage, so it yields an empty map and writes nothing.
        if (!string.IsNullOrEmpty(text))
        {
            // SetAside works on a Prefs key, but this text lives in the player record, so it is
            // copied to Prefs first. Emptying the field then keeps the next load from meeting the
            // bad text again.
            Prefs.SetString(name, text);
            Prefs.SetAside(name);
            Store(out text, "");
        }
        return [];
    }

    static void Store(out string field, string text)
    {
        // Assigned through the reference before SaveData, so the saved record holds the new text.
        field = text;
        UserDataController.Instance.SaveData();
    }
}
