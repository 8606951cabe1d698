/*
 * Tests the settings file and the log file, both inside a temporary folder. xUnit builds a new
 * instance for each test case, so no case sees another's files.
 */
using Plumora.Desktop.Storage;
using Plumora.Driver;

namespace Plumora.Desktop.Tests;

public sealed class DataFileTests : IDisposable
{
    readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    /// <summary>
    /// The cases are a broken token, an empty file, an array at the root and a repeated key. The
    /// broken token itself contains "secret", so a message that quotes it fails.
    /// </summary>
    [Theory]
    [InlineData("{\n  \"region\": \"DE\",\n  \"key\": trusecret\n}", "line 3, column")]
    [InlineData("", "line 1, column 1")]
    [InlineData("[\"secret\"]", "one object")]
    [InlineData("{ \"key\": \"secret\", \"key\": \"secret\" }", "key")]
    public void FaultySettingsGiveTheDefaultsAndAMessageThatQuotesNoSecret(string text, string place)
    {
        File.WriteAllText(data["settings.json"], text);
        List<LogEntry> log = [];

        Assert.Empty(SettingsFile.Read(data.Path, log.Add));
        var message = Assert.Single(log).Message;
        Assert.Contains(data["settings.json"], message);
        Assert.Contains(place, message);
        Assert.DoesNotContain("secret", message);
    }

    [Fact]
    public void TheLogStaysWithinItsCapAndKeepsTheNewestLines()
    {
        var log = new LogFile(data.Path, TextWriter.Null);
        for (var line = 1; line <= 500; line++)
        {
            log.Write(new LogEntry(LogLevel.Info, $"{line}".PadLeft(4000)));
        }

        // Sums the whole folder, so log text moved to a second file counts too. The lower bound
        // fails a log that discards too much.
        var bytes = Directory.GetFiles(data.Path).Sum(file => new FileInfo(file).Length);
        Assert.InRange(bytes, LogFile.MaxBytes, 2 * LogFile.MaxBytes);
        Assert.EndsWith(" 500", File.ReadLines(data["game.log"]).Last());
    }
}
