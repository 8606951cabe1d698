namespace Plumora.Desktop.Storage;

/// <summary>
/// Earlier versions of the game played the main scene once unseen while it loaded, and kept that copy's journals of the
/// player in a folder of the temporary directory, which a kill left behind. Each start removes those whose game has gone.
/// </summary>
public static class Leftovers
{
    const string Prefix = "plumora-rehearsal-";

    public static void Sweep()
    {
        foreach (var path in Directory.EnumerateDirectories(Path.GetTempPath(), Prefix + "*"))
        {
            var folder = new DirectoryInfo(path);
            var owner = folder.Name[Prefix.Length..].Split('-')[0];
            if (folder.LinkTarget is null && int.TryParse(owner, out var id) && !IsRunning(id))
            {
                try
                {
                    folder.Delete(recursive: true);
                }
                catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
                {
                    // Another game may be sweeping it too; what is left is tried again at the next start.
                }
            }
        }
    }

    static bool IsRunning(int id)
    {
        try
        {
            using var process = System.Diagnostics.Process.GetProcessById(id);
            return !process.HasExited;
        }
        catch (Exception exception) when (exception is ArgumentException or InvalidOperationException)
        {
            return false;
        }
    }
}
