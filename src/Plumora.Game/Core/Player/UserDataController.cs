namespace Plumora.Game.Core;

/// <summary>Holds the live player record. Whoever changes a field of it calls <see cref="SaveData"/>.</summary>
public sealed partial class UserDataController : Singleton<UserDataController>
{
    const string RecordKey = "SaveUserData";

    public UserData UserData { get; private set; } = new();

    /// <summary>The stored record, parsed anew on every call.</summary>
    public UserData? SaveUserData
    {
        get => Parse(Prefs.GetString(RecordKey));
        set => Prefs.SetJson(RecordKey, value, Json.General);
    }

    public void SaveData() => SaveUserData = UserData;

    protected override void Awake() => Init();

    void Init()
    {
        if (SaveUserData is { } stored)
        {
            UserData = stored;
            return;
        }

        UserData = Rescue() ?? (CurrentLevel != 0 ? Migrate() : new UserData { userId = customerUserId });
        SaveData();
    }

    /// <summary>
    /// Keeps a damaged record aside and answers the backup's, so that one bad write does not cost all progress.
    /// </summary>
    static UserData? Rescue()
    {
        if (!Prefs.Has(RecordKey))
        {
            return null;
        }

        Prefs.SetAside(RecordKey);
        return Parse(Prefs.GetBackupString(RecordKey));
    }

    static UserData? Parse(string? text)
    {
        if (string.IsNullOrEmpty(text) || !Json.General.TryRead<UserData>(text, out var record) || record.userCurrentLevel < 0)
        {
            return null;
        }

        record.userName ??= "";
        record.userId ??= "";
        record.userBirdSkins ??= "";
        record.userBranchSkins ??= "";
        record.userBackgroundSkins ??= "";
        return record;
    }
}
