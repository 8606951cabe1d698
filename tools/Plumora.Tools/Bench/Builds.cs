using System.Diagnostics;

namespace Plumora.Tools.Bench;

/// <summary>Builds what is measured as ./play builds the game: compiled to native code where this system can.</summary>
static class Builds
{
    /// <param name="game">Where the game goes, when it is native.</param>
    /// <param name="trials">Where the trials go, and the game too when it runs on the .NET runtime.</param>
    /// <returns>Whether both are native executables; otherwise both run on the .NET runtime.</returns>
    public static bool Native(string game, string trials)
    {
        if (Directory.Exists(trials))
        {
            Directory.Delete(trials, recursive: true);
        }

        if (OperatingSystem.IsLinux())
        {
            string[] native = ["--self-contained", "-p:PublishAot=true"];
            if (Publish("src/Plumora.Desktop", game, native) && Publish("tools/Plumora.Tools", trials, native))
            {
                return true;
            }

            Console.Error.WriteLine("The native build failed, so the build for the .NET runtime is measured.");
        }

        if (!Publish("tools/Plumora.Tools", trials, "-p:PublishReadyToRun=true"))
        {
            throw new InvalidOperationException("The trials could not be built.");
        }

        return false;
    }

    static bool Publish(string project, string output, params string[] options)
    {
        using var publish = Process.Start(new ProcessStartInfo(
            "dotnet", ["publish", Path.Combine(Repository.Root, project), "-c", "Release", "-o", output, "-v", "quiet", .. options])
        {
            RedirectStandardOutput = true,
        })!;
        publish.StandardOutput.ReadToEnd();
        publish.WaitForExit();
        return publish.ExitCode == 0;
    }
}
