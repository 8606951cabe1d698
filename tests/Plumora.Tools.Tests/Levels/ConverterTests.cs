using Plumora.Tools.Levels;

namespace Plumora.Tools.Tests.Levels;

public sealed class ConverterTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("plumora-").FullName;

    string Output => Path.Combine(folder, "collection.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_thousand_files_become_one_collection_in_their_order()
    {
        WriteLevels();

        ConvertLevel.convert(folder, Output);

        var levels = Enumerable.Range(1, 1000).Select(number => $$"""{"data":[0,1,1,{{number}}]}""");
        Assert.Equal($$"""{"levels":[{{string.Join(',', levels)}}]}""", File.ReadAllText(Output));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("""{ "colours": [1] }""")]
    [InlineData("{ \"ids\": [1,")]
    public void A_missing_or_faulty_level_is_named_and_the_earlier_collection_stays(string? text)
    {
        var level = Path.Combine(WriteLevels(), "lv_777.json");
        File.Delete(level);
        if (text is not null)
        {
            File.WriteAllText(level, text);
        }

        var failure = Assert.ThrowsAny<SystemException>(() => ConvertLevel.convert(folder, Output));

        Assert.Contains(level, failure.Message);
        Assert.Equal("earlier", File.ReadAllText(Assert.Single(Directory.GetFiles(folder))));
    }

    string WriteLevels()
    {
        File.WriteAllText(Output, "earlier");
        var levels = Directory.CreateDirectory(Path.Combine(folder, "RivelleLevels")).FullName;
        foreach (var number in Enumerable.Range(1, 1000))
        {
            File.WriteAllText(Path.Combine(levels, $"lv_{number}.json"), $$"""{ "ids": [0, 1, 1, {{number}}] }""");
        }

        return levels;
    }
}
