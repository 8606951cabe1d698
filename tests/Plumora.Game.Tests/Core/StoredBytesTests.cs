/*
 * Compares sample texts from the Core/Stored folder with what today's types write after reading
 * them. Kinds maps each record's name to a round trip through one of the JSON writers, Names hands
 * those names to the theory, and Records loads the samples from the file of the same name. A new
 * kind therefore needs both an entry in Kinds and a jsonl file. Boosters and settings are read
 * through a running game, so they have tests of their own.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Plumora.Clients;
using Plumora.Driver;
using Plumora.Game.Core;
using Plumora.Game.DevTools;
using Plumora.Game.MiniGame;
using Plumora.Game.Shop;
using Plumora.Sdk;
using Plumora.Sdk.Ads;
using Plumora.Sdk.Analytics;
using Plumora.Sdk.TavikSdk;

namespace Plumora.Game.Tests.Core;

/// <summary>
/// Every kind of record that a player's store or journals hold, as earlier builds wrote it, reads back and writes out to the
/// same bytes: a player who updates keeps every value, and a store that is read and saved again changes in nothing.
/// </summary>
public class StoredBytesTests
{
    /// <summary>
    /// General and Plain stand for two sets of JSON options. An entry has to use the one its record
    /// is stored with, since the other may write different bytes for the same values.
    /// </summary>
    static readonly Dictionary<string, Func<string, string>> Kinds = new()
    {
        ["SaveUserData"] = General<UserData>,
        ["SaveLevelRandom"] = General<GameController.LevelRandom>,
        ["RemoteValues"] = General<Dictionary<string, string>>,
        ["SavedLevel"] = Plain<Level_>,
        ["SavedUndo"] = Plain<ListLevel>,
        ["SaveLevelGameMode"] = Plain<MapGameMode>,
        ["SaveClaimItems"] = Plain<ClaimItems>,
        ["birdItemData"] = Plain<KVPList<int, KVPList<int, ItemData>>>,
        ["branchItemData"] = Plain<KVPList<int, ItemData>>,
        ["packData"] = Plain<KVPList<PackId, ItemData>>,
        ["birdDealData"] = Plain<BirdSkinDataSave>,
        ["branchDealData"] = Plain<DealSubData>,
        ["dict_log_level"] = Plain<IntegerSerializableDictionary2>,
        ["af_last_properties"] = Plain<DictStringString2>,
        ["gifts"] = Plain<GiftItemClass>,
        ["remote_array"] = Plain<int[]>,
        ["analytics"] = Line,
        ["attribution"] = Line,
    };

    /// <summary>
    /// Only the names go to xUnit, which can show them as separate cases; the test looks up the
    /// function itself.
    /// </summary>
    public static TheoryData<string> Names => [.. Kinds.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void ARecordWrittenByAnEarlierBuildIsWrittenBackByteForByte(string name)
    {
        // Each line of the file is a complete record, so a sample must not be wrapped over several
        // lines.
        foreach (var stored in Records(name))
        {
            Assert.Equal(stored, Kinds[name](stored));
        }
    }

    [Fact]
    public void TheBoostersEarnedWithAVideoAreStoredBackAsTheyWere()
    {
        // Single throws unless the file holds exactly one line.
        var stored = Records("SaveBoosterWatchAds").Single();
        using var game = new Play { Machine = new() { Store = { ["SaveBoosterWatchAds"] = stored } } }.Start();
        // Assigning the property to itself is the step under test: the getter reads the stored
        // value and the setter writes it back.
        game.Board.SaveBoosterWatchAds = game.Board.SaveBoosterWatchAds;
        game.Step();

        Assert.Equal(stored, game.Machine.Store["SaveBoosterWatchAds"]);
    }

    [Fact]
    public void ASettingsFileReadsIntoTheValuesThatEarlierBuildsGaveIt()
    {
        // The sample may hold comments and trailing commas, which JsonNode.Parse would reject by
        // default.
        var file = JsonNode.Parse(
            File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Core", "Stored", "settings.json")),
            documentOptions: new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true })!;
        // The game must be started with this file before the sections are read, because
        // Settings.Read takes them from the running game's machine.
        using var game = new Play { Machine = new() { Settings = file.AsObject() } }.Start();

        // The results are compared by position, so this order must match the order of the lines in
        // settings.jsonl.
        string[] read =
            [
                Json.General.Write(Settings.Read<AdsSettings>(AdsSettings.Section)),
                Json.General.Write(Settings.Read<NetworkSettings>(NetworkSettings.Section)),
                Json.General.Write(Settings.Read<RemoteValuesSettings>(RemoteValuesSettings.Section)),
                Json.General.Write(Settings.Read<AttributionSettings>(AttributionSettings.Section)),
                Json.General.Write(Settings.Read<InspectorSettings>(InspectorSettings.Section)),
                Json.General.Write(Settings.Read<DeveloperSettings>(DeveloperSettings.Section)),
            ];
        Assert.Equal(Records("settings"), read);
    }

    /// <summary>
    /// The path starts at the test binaries and not at the working directory, so the samples must
    /// be copied to the build output. A missing file throws and fails the test.
    /// </summary>
    static string[] Records(string name) =>
        File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "Core", "Stored", $"{name}.jsonl"));

    /// <summary>
    /// A stored field that T does not carry is missing from the written text, and so the comparison
    /// fails.
    /// </summary>
    static string General<T>(string text) => Json.General.Write(Json.General.Read<T>(text));

    static string Plain<T>(string text) => Json.Plain.Write(Json.Plain.Read<T>(text));

    // The journals write each line from its fields as nodes.
    static string Line(string text) => JsonNode.Parse(text)!.ToJsonString(Json.General.Options);
}
