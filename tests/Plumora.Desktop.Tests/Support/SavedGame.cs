using Microsoft.Data.Sqlite;
using Plumora.Driver;
using Plumora.Game.Core;

namespace Plumora.Desktop.Tests.Support;

/// <summary>What a game has stored at one moment.</summary>
sealed class SavedGame(IReadOnlyDictionary<string, object> values)
{
    public int Level => User.userCurrentLevel + 1;

    public int Coins => User.userBirdCoin;

    /// <summary>What the player owns and wears of the three kinds, as the shop stores it.</summary>
    public string Skins => $"{User.userBirdSkins} {User.userBranchSkins} {User.userBackgroundSkins}".Trim();

    /// <summary>None until the level's first move.</summary>
    public string[]? Board => values.GetValueOrDefault("SavedLevel") is string text
        ? [.. Json.Plain.Read<Level_>(text).Branchs.Select(branch => string.Concat(branch.Branch))]
        : null;

    UserData User => values.GetValueOrDefault("SaveUserData") is string text ? Json.General.Read<UserData>(text) : new();

    public int this[string key] => (int)values.GetValueOrDefault(key, 0);

    /// <summary>Reads as any other program would, so that recovering from a crash is left to the game.</summary>
    public static SavedGame In(TempFolder data)
    {
        Dictionary<string, object> values = [];
        if (File.Exists(data["preferences.db"]))
        {
            var address = new SqliteConnectionStringBuilder { DataSource = data["preferences.db"], Mode = SqliteOpenMode.ReadOnly, Pooling = false };
            using var connection = new SqliteConnection(address.ConnectionString);
            connection.Open();
            using var select = new SqliteCommand("SELECT key, value FROM preferences", connection);
            using var rows = select.ExecuteReader();
            while (rows.Read())
            {
                values[rows.GetString(0)] = rows[1] switch { long whole => (int)whole, double real => (float)real, var text => text };
            }
        }

        return new SavedGame(values);
    }

    public static SavedGame Of(HeadlessGame game) => new(new Dictionary<string, object>(game.Machine.Store.Values));

    /// <summary>Puts it on a pretended computer.</summary>
    public Machine CopyTo(Machine machine)
    {
        machine.Store.Commit(new(values!));
        return machine;
    }

    public override string ToString() => $"level {Level}, {Coins} coins, board {string.Join('|', Board ?? [])}";
}
