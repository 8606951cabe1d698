using System.CommandLine;
using Plumora.Desktop.Rasterizing;

namespace Plumora.Tools.Shots;

/// <summary><c>./tool shots</c>: draws the game's looks into PNG files, for a maker to judge.</summary>
static class ShotsCommand
{
    static IEnumerable<Shot> All => [.. BirdShots.All(), .. SceneryShots.All(), .. ClipShots.All()];

    public static Command Create()
    {
        Argument<DirectoryInfo> folder = new("dir") { Description = "The folder to write into." };
        Argument<string[]> names = new("names") { Description = "Only the shots whose names start so, such as clips/birds/owl." };
        Command command = new("shots", "Draw contact sheets of the skins, the scenery and every clip.") { folder, names };
        command.SetAction(result => Run(result.GetRequiredValue(folder), result.GetValue(names) ?? []));
        return command;
    }

    static int Run(DirectoryInfo folder, string[] names)
    {
        var shots = All
            .Where(shot => names.Length == 0 || names.Any(name => shot.Name.StartsWith(name, StringComparison.Ordinal)))
            .ToList();
        if (shots.Count == 0)
        {
            Console.Error.WriteLine($"No such shot. There are: {string.Join(", ", All.Select(shot => shot.Name))}");
            return 1;
        }

        try
        {
            var rasterizer = new SkiaRasterizer();
            foreach (var shot in shots)
            {
                var file = new FileInfo(Path.Combine(folder.FullName, shot.Name + ".png"));
                file.Directory?.Create();
                File.WriteAllBytes(file.FullName, rasterizer.EncodePng(shot.Take(rasterizer)));
                Console.WriteLine(file.FullName);
            }

            return 0;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }
}
