using Plumora.Desktop.Storage;
using Plumora.Desktop.Windowing;

namespace Plumora.Desktop;

/// <summary>Plays in a window until it is closed, or says in one line why it cannot.</summary>
public static class Launcher
{
    /// <summary>The place that the platform gives each user for the data of a game.</summary>
    public static string UserFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Plumora");

    /// <param name="start">Fills the new run.</param>
    /// <returns>The exit code of the process.</returns>
    public static int Launch(string dataFolder, Action start)
    {
        using var folderLock = FolderLock.TryTake(dataFolder);
        if (folderLock is null)
        {
            return Refuse($"Plumora is already running on {dataFolder}.");
        }

        DesktopHost desktop;
        try
        {
            desktop = new DesktopHost(dataFolder);
        }
        catch (SdlException fault)
        {
            var advice = OperatingSystem.IsLinux() ? " With no display, start it under xvfb-run." : "";
            return Refuse($"Plumora could not open a window ({fault.Message}).{advice}");
        }

        try
        {
            desktop.Play(start);
            return 0;
        }
        catch (Exception fault)
        {
            desktop.Host.Log(new LogEntry(LogLevel.Fault, "Plumora had to stop.", fault));
            return 1;
        }
        finally
        {
            desktop.Dispose();
        }
    }

    static int Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        return 1;
    }
}
