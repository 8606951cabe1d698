/*
 * Runs the level converter over a thousand small files and checks the collection it writes, or
 * leaves alone when a level is bad. xUnit builds a new instance for each test case, so each has
 * its own temporary folder, deleted afterwards.
 */
using Plumora.Driver;
using Plumora.Tools.Levels;

namespace Plumora.Tools.Tests.Levels;

public sealed class ConverterTests : IDisposable
{
    readonly TempFolder folder = new();

    string Output => folder["collection.json"];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void AThousandFilesBecomeOneCollectionInTheirOrder()
    {
        WriteLevels();

        ConvertLevel.convert(folder.Path, Output);

        // The last number in a level is its file's number, so sorting by name, with lv_10 before
        // lv_2, would show.
        var levels = Enumerable.Range(1, 1000).Select(number => $$"""{"data":[0,1,1,{{number}}]}""");
        Assert.Equal($$"""{"levels":[{{string.Join(',', levels)}}]}""", File.ReadAllText(Output));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("""{ "colours": [1] }""")]
    [InlineData("{ \"ids\": [1,")]
    public void AMissingOrFaultyLevelIsNamedAndTheEarlierCollectionStays(string? text)
    {
        var level = Path.Combine(WriteLevels(), "lv_777.json");
        File.Delete(level);
        if (text is not null)
        {
            File.WriteAllText(level, text);
        }

        var failure = Assert.ThrowsAny<SystemException>(() => ConvertLevel.convert(folder.Path, Output));

        Assert.Contains(level, failure.Message);
        // GetFiles does not look into subfolders, so Single also proves that no half-written file
        // lies beside the earlier collection.
        Assert.Equal("earlier", File.ReadAllText(Assert.Single(Directory.GetFiles(folder.Path))));
    }

    string WriteLevels()
    {
        File.WriteAllText(Output, "earlier");
        var levels = Directory.CreateDirectory(folder["RivelleLevels"]).FullName;
        foreach (var number in Enumerable.Range(1, 1000))
        {
            File.WriteAllText(Path.Combine(levels, $"lv_{number}.json"), $$"""{ "ids": [0, 1, 1, {{number}}] }""");
        }

        return levels;
    }
}
