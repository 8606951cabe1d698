/*
 * Reads the values that were stored under separate keys and gathers them into one UserData record.
 * Init calls Migrate only when no record could be read or rescued and CurrentLevel is not 0, and
 * then saves the result itself. Most property names double as storage keys, so renaming such a
 * property cuts it off from its stored value.
 */
namespace Plumora.Game.Core;

// Earlier versions kept each value under a key of its own, which is the name of its property here.
public sealed partial class UserDataController
{
    /// <summary>
    /// Keep in step with the counters that Migrate copies; a key left out here would stay in
    /// storage after the move.
    /// </summary>
    static readonly string[] BoosterKeys =
    [
        nameof(nUndo), nameof(nBranch), nameof(nSkip), nameof(nRemoveBoom),
        nameof(nRemoveCage), nameof(nRemovePrison), nameof(nRemoveIce), nameof(nRemoveClock),
    ];

    public int CurrentLevel
    {
        // The further of the two levels wins: 12 under the old key and 15 in the record give 15. A
        // missing record counts as 0.
        get => Math.Max(Read(nameof(CurrentLevel)), SaveUserData?.userCurrentLevel ?? 0);
        set => Write(nameof(CurrentLevel), value);
    }

    /// <summary>
    /// Undo alone falls back to a configured number when its key is missing.
    /// </summary>
    public int nUndo { get => Read(nameof(nUndo), RemoteConfigData.default_undo_value); set => Write(nameof(nUndo), value); }
    public int nBranch { get => Read(nameof(nBranch)); set => Write(nameof(nBranch), value); }
    public int nSkip { get => Read(nameof(nSkip)); set => Write(nameof(nSkip), value); }
    public int nRemoveBoom { get => Read(nameof(nRemoveBoom)); set => Write(nameof(nRemoveBoom), value); }
    public int nRemoveCage { get => Read(nameof(nRemoveCage)); set => Write(nameof(nRemoveCage), value); }
    public int nRemovePrison { get => Read(nameof(nRemovePrison)); set => Write(nameof(nRemovePrison), value); }
    public int nRemoveIce { get => Read(nameof(nRemoveIce)); set => Write(nameof(nRemoveIce), value); }
    public int nRemoveClock { get => Read(nameof(nRemoveClock)); set => Write(nameof(nRemoveClock), value); }

    /// <summary>
    /// These four spell their keys out, because the keys differ from the property names.
    /// </summary>
    public string customerUserId => Prefs.GetString("CustomerUserId");
    public string birdItemDatas => Prefs.GetString("birdItemData");
    public string branchItemDatas => Prefs.GetString("branchItemData");
    public string backgroundDatas => Prefs.GetString("backgroundData");

    /// <summary>
    /// Negative numbers are lifted to 0 here and in Write, so a stored -3 reads as 0.
    /// </summary>
    static int Read(string key, int fallback = 0) => Math.Max(Prefs.GetInt(key, fallback), 0);

    static void Write(string key, int value) => Prefs.SetInt(key, Math.Max(value, 0));

    UserData Migrate()
    {
        // The user name ends in the part of the id before its first dash: "ab12-cd" adds "ab12",
        // and an id without a dash is added whole.
        var record = new UserData
        {
            userName = RemoteConfigData.default_user_name_value + customerUserId.Split('-')[0],
            userId = customerUserId,
            userCurrentLevel = CurrentLevel,
            userBirdSkins = birdItemDatas,
            userBranchSkins = branchItemDatas,
            userBackgroundSkins = backgroundDatas,
            userNUndo = nUndo,
            userNBranch = nBranch,
            userNSkip = nSkip,
            userNRemoveBoom = nRemoveBoom,
            userNRemoveCage = nRemoveCage,
            userNRemovePrison = nRemovePrison,
            userNRemoveIce = nRemoveIce,
            userNRemoveClock = nRemoveClock,
        };
        // Must come after the copy, since the properties above read from these very keys.
        Array.ForEach(BoosterKeys, Prefs.Delete);
        return record;
    }
}
