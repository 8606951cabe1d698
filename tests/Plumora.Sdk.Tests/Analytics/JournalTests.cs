/*
 * Checks the journal, a file of JSON lines, for order under threads, its size limit, a torn last
 * line and a path that cannot be written. Lines are added in memory first and reach the disk
 * later, so the tests step or relaunch the headless game before they look at the file.
 */
using Plumora.Clients;
using Plumora.Driver;

namespace Plumora.Sdk.Tests;

public sealed class JournalTests : IDisposable
{
    const string Name = "test.jsonl";

    readonly HeadlessGame game = new(start: () => { });

    string PathOf(string name) => Path.Combine(game.Machine.DataFolder, name);

    public void Dispose() => game.Dispose();

    [Fact]
    public void LinesOfManyThreadsKeepTheirOrderAndAreWrittenOnExit()
    {
        var journal = Services.Provide(new Journal(Name));
        Parallel.For(0, 4, writer =>
        {
            for (var number = 0; number < 200; number++)
            {
                // The line break in the text must be escaped, or one entry would fill two lines of
                // the file.
                journal.Add($"{writer}", new() { ["number"] = number, ["text"] = "two\nlines" });
            }
        });
        // Nothing is on disk yet, so the lines found later were written by the relaunch.
        Assert.False(File.Exists(PathOf(Name)));

        game.Relaunch();

        Assert.All(["0", "1", "2", "3"], writer =>
            Assert.Equal(Enumerable.Range(0, 200), game.Journal(Name, writer).Select(line => (int)line["number"]!)));
    }

    [Fact]
    public void AFullJournalKeepsItsNewestLines()
    {
        var journal = new Journal(Name, maxBytes: 1000);
        for (var number = 0; number < 100; number++)
        {
            journal.Add("line", new() { ["number"] = number });
        }

        var kept = game.Journal("test.old.jsonl").Concat(game.Journal(Name)).Select(line => (int)line["number"]!).ToList();

        // If the oldest kept line is 70, the rest must be 70 to 99 without a gap across both
        // files.
        Assert.Equal(Enumerable.Range(kept[0], 100 - kept[0]), kept);
        Assert.All(Directory.GetFiles(game.Machine.DataFolder), file => Assert.InRange(new FileInfo(file).Length, 1, 1000));
    }

    [Fact]
    public void HalfALineDoesNotSpoilTheNext()
    {
        // The fragment has no line break, so the journal must start a new line for the next entry
        // to stand at index 1.
        File.WriteAllText(PathOf(Name), """{"time":"20""");
        new Journal(Name).Add("next", []);
        game.Step();

        Assert.Matches("""^\{"time":"[^"]+","type":"next"\}$""", File.ReadAllLines(PathOf(Name))[1]);
    }

    [Fact]
    public void AJournalThatCannotBeWrittenSaysSoOnceAndRecovers()
    {
        // A directory with the journal's name makes writing fail until it is deleted.
        var obstacle = Directory.CreateDirectory(PathOf(Name));
        var journal = new Journal(Name);
        for (var attempt = 0; attempt < 3; attempt++)
        {
            journal.Add("lost", []);
            game.Step();
        }

        obstacle.Delete();
        journal.Add("kept", []);

        Assert.Equal(1, game.Lines("cannot be written"));
        Assert.Equal("kept", (string?)Assert.Single(game.Journal(Name))["type"]);
    }
}
