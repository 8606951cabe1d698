/*
 * Checks against the real temp folder that Leftovers.Sweep deletes a rehearsal folder whose name
 * carries the id of an ended process, and leaves folders that miss one part of that pattern.
 */
using Plumora.Desktop.Storage;

namespace Plumora.Desktop.Tests;

public sealed class LeftoversTests
{
    [Fact]
    public void TheFoldersOfUnseenCopiesWhoseGameHasGoneAreSweptAndNoOthers()
    {
        using var gone = System.Diagnostics.Process.Start("true")!;
        gone.WaitForExit();
        var temp = Path.GetTempPath();
        // Each name fails one condition: the first has the id of this running process, the second
        // has no id, and the third has the ended process's id behind another prefix.
        string[] kept = [$"plumora-rehearsal-{Environment.ProcessId}-a", "plumora-rehearsal-odd", $"plumora-other-{gone.Id}-c"];
        var swept = $"plumora-rehearsal-{gone.Id}-b";
        foreach (var name in kept.Append(swept))
        {
            Directory.CreateDirectory(Path.Combine(temp, name, "inner"));
        }

        try
        {
            Leftovers.Sweep();
            Assert.False(Directory.Exists(Path.Combine(temp, swept)));
            Assert.All(kept, name => Assert.True(Directory.Exists(Path.Combine(temp, name))));
        }
        finally
        {
            foreach (var name in kept.Append(swept).Where(name => Directory.Exists(Path.Combine(temp, name))))
            {
                Directory.Delete(Path.Combine(temp, name), recursive: true);
            }
        }
    }
}
