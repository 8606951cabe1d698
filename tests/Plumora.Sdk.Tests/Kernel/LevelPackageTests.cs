/*
 * Serves small zip packages from a loopback server and checks when a package of level data is
 * downloaded, cached, kept or refused. Boot publishes the package's address in the remote values,
 * waits for their fetch and then gives the download half a second. Read then yields a level's
 * number, or Fallback when no usable data is found, and the server's request count tells a
 * download from a cache hit.
 */
using System.IO.Compression;
using System.Text.Json.Nodes;
using Plumora.Clients;
using Plumora.Driver;

namespace Plumora.Sdk.Tests;

public sealed class LevelPackageTests : IDisposable
{
    const string Id = "pack_50_120";
    const int Fallback = -1;

    readonly LoopbackServer server = new();

    static DownloadLevelManager Manager => Kernel.Resolve<DownloadLevelManager>()!;

    /// <summary>
    /// The trailing star also finds files with a longer suffix after .zip, so such leftovers fail
    /// the checks too.
    /// </summary>
    static string[] CachedZips => Directory.GetFiles(App.DataFolder, "*.zip*", SearchOption.AllDirectories);

    public void Dispose() => server.Dispose();

    [Fact]
    public void APackageIsDownloadedOnceAndKeptByAPlayerWhoHasMovedIntoIt()
    {
        // The entry levels/50.json is read as plain "50", without folder or extension. The empty
        // and the malformed entry behave like an absent one: they give the fallback and clear
        // mapId.
        server.Serve(Id, Zip(("levels/50.json", "7"), ("empty", ""), ("broken", "{")));
        using var game = Boot(server.Url(Id));
        Assert.Equal((7, Id), (Read("50"), DownloadLevelManager.mapId));
        Assert.All(["empty", "broken", "absent"], name => Assert.Equal((Fallback, ""), (Read(name), DownloadLevelManager.mapId)));

        // Level 60 lies past the package's start at 50, but the package is already cached and
        // stays in use without a second request.
        Prefs.SetInt("user_property_level", 60);
        Relaunch(game);
        Assert.Equal((7, 1), (Read("50"), server.Requests(Id)));

        // A damaged cache file is replaced by a new download, which raises the count to 2 even
        // though the player has passed level 50.
        File.WriteAllText(CachedZips.Single(), "damaged");
        Relaunch(game);
        Assert.Equal((7, 2), (Read("50"), server.Requests(Id)));

        server.Serve("values", "{}");
        Relaunch(game);
        Assert.Equal(Fallback, Read("50"));
    }

    [Fact]
    public void AttemptsAreReportedUntilOneSucceedsAndItsPackageServesOffline()
    {
        // Nothing is served under the id yet, so the first attempt meets a 404 and is reported as
        // failed.
        using var game = Boot(server.Url(Id));
        server.Serve(Id, Zip(("50", "7")));
        Relaunch(game);
        // The offline launch reads the cached package and adds no further phase to the journal.
        game.Machine.Settings["network"] = new JsonObject { ["offline"] = true };
        Relaunch(game);
        game.Wait(6);

        var phases = game.Journal(AnalyticsJournal.FileName)
            .Where(line => (string?)line["name"] == "download_level_data");
        Assert.Equal(["start", "failed", "start", "success"], phases.Select(line => (string?)line["parameters"]![0]!["value"]));
        Assert.Equal(7, Read("50"));
    }

    /// <summary>
    /// The first number in the id is the start level, and AllLevel counts as 1. Level 50 therefore
    /// takes pack_50_120 and level 51 does not. Ids of another shape are not even requested.
    /// </summary>
    [Theory]
    [InlineData("pack_50_120", 50, true)]
    [InlineData("pack_50_120", 51, false)]
    [InlineData("pack_AllLevel", 1, true)]
    [InlineData("pack_AllLevel", 2, false)]
    [InlineData("pack_50_x", 1, false)]
    [InlineData("pack", 1, false)]
    public void ANewPackageIsTakenOnlyByAPlayerWhoHasNotPassedItsStart(string id, int level, bool taken)
    {
        server.Serve(id, Zip(("50", "7")));
        using var game = Boot(server.Url(id), level);

        Assert.Equal(taken ? (7, 1) : (Fallback, 0), (Read("50"), server.Requests(id)));
    }

    [Theory]
    [InlineData("cut short")]
    [InlineData("no zip")]
    [InlineData("too large")]
    [InlineData("local file")]
    public void ABadDownloadIsNeitherServedNorCached(string fault)
    {
        // Padding with spaces compresses to very little, so the download stays small and only the
        // unpacked entry is huge.
        var zip = Zip(("50", "7".PadRight(fault == "too large" ? 40_000_000 : 1)));
        // Cutting the last 30 bytes removes the zip's end record, without which it cannot be
        // opened. The false Content-Length promises more bytes than arrive before the connection
        // closes.
        server.Serve(Id, fault == "no zip" ? zip[..^30] : zip, headers: fault == "cut short" ? "Content-Length: 9999\r\n" : "");
        using var folder = new TempFolder();
        // This archive is intact, so in the "local file" case only the file address can be the
        // reason for refusal.
        File.WriteAllBytes(folder[Id], zip);

        using var game = Boot(fault == "local file" ? new Uri(folder[Id]).AbsoluteUri : server.Url(Id));

        Assert.Equal((Fallback, 1), (Read("50"), game.Lines("request fail!!")));
        Assert.Empty(CachedZips);
    }

    [Fact]
    public void NeitherTheIdNorAnEntryNamesAFile()
    {
        server.Serve(Id, Zip(("../escaped", "7")));
        using var game = SdkRig.Boot();

        // Both the package id and the entry name try to climb out of the cache folder.
        var request = Services.Get<ILevelPackageClient>().Request(server.Url(Id), new CachedPackage("../escaped"));
        game.WaitUntil(() => request.IsCompletedSuccessfully);

        Assert.Equal("level-packages", Directory.GetParent(CachedZips.Single())!.Name);
        Assert.Empty(Directory.GetFiles(App.DataFolder, "escaped*", SearchOption.AllDirectories));
    }

    static int Read(string name) => Manager.GetData(name, _ => Fallback);

    static void Relaunch(HeadlessGame game)
    {
        game.RelaunchAndFetch();
        game.Wait(0.5f);
    }

    static byte[] Zip(params (string Name, string Text)[] files)
    {
        var bytes = new MemoryStream();
        // The archive has to be closed before ToArray, because closing it writes the zip's
        // directory.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (name, text) in files)
            {
                // Closed at the end of each round, since an archive being created allows one open
                // entry at a time.
                using var writer = new StreamWriter(archive.CreateEntry(name).Open());
                writer.Write(text);
            }
        }

        return bytes.ToArray();
    }

    HeadlessGame Boot(string url, int level = 1)
    {
        server.Serve("values", new JsonObject { ["remote_level_data"] = new JsonObject { ["url"] = url } }.ToJsonString());
        // A level that is already stored wins over the parameter, so running this again on a
        // relaunch leaves a level such as 60 alone.
        var game = SdkRig.Fetching(server, _ => Prefs.SetInt("user_property_level", Prefs.GetInt("user_property_level", level)));
        game.Wait(0.5f);
        return game;
    }
}
