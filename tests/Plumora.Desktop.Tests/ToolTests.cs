/*
 * Runs the repository's tool script against a fake dotnet, once with a build that passes and once
 * with one that breaks, and compares the exit code, output and errors.
 */
using Plumora.Desktop.Tests.Support;
using Plumora.Driver;
using Plumora.Tools;

namespace Plumora.Desktop.Tests;

public class ToolTests
{
    /// <summary>The SDK is stood in for by one that builds at once, well or badly, and then runs the tool.</summary>
    [LinuxFact]
    public async Task TheToolsOwnBuildSaysNothingUnlessItFailsAndThenAllThatItSaid()
    {
        using var folder = new TempFolder();
        await File.WriteAllTextAsync(folder["dotnet"], """
            #!/bin/sh
            if [ "$1" = build ]; then
              echo "Build succeeded."
              [ -z "$BREAK" ] || { echo "Program.cs(1,1): error CS1002: ; expected"; echo "Build FAILED."; exit 1; }
              exit 0
            fi
            echo "Usage: Plumora.Tools [command]"
            """.ReplaceLineEndings("\n"));
        using (var chmod = new Child("chmod", ["+x", folder["dotnet"]]))
        {
            await chmod.Finish();
        }

        // The folder comes first, so a search for dotnet finds the fake before an installed SDK,
        // while the rest of the PATH still serves.
        var path = ("PATH", $"{folder.Path}:{Environment.GetEnvironmentVariable("PATH")}");

        using (var tool = new Child(Path.Combine(Repository.Root, "tool"), ["--help"], path))
        {
            Assert.Equal((0, "Usage: Plumora.Tools [command]\n", ""), await tool.Finish());
        }

        using (var tool = new Child(Path.Combine(Repository.Root, "tool"), ["--help"], path, ("BREAK", "1")))
        {
            var (code, output, errors) = await tool.Finish();
            // The fake prints its compiler error to standard output, so the script itself must
            // move it to errors and keep output empty.
            Assert.Equal((1, ""), (code, output));
            Assert.Contains("error CS1002", errors, StringComparison.Ordinal);
        }
    }
}
