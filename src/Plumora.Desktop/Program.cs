/*
 * Starts loading in the background, then parses the command line and launches the game on the
 * chosen data folder, returning its exit code.
 */
using System.CommandLine;
using Plumora.Clients;
using Plumora.Desktop.Rasterizing;
using Plumora.Game;

namespace Plumora.Desktop;

static class Program
{
    static int Main(string[] args)
    {
        Task.Run(PlumoraGame.Preload);
        foreach (var sprite in PlumoraGame.FirstPictures)
        {
            // Reading a backdrop takes longer than painting it, and the first frame waits for it.
            Task.Run(() => Artist.Study(sprite));
        }

        Option<DirectoryInfo> data = new("--data") { Description = "Keep the player's data in this folder.", HelpName = "DIR" };
        RootCommand command = new("Plumora: sort the birds onto their branches.") { data };
        command.SetAction(given => Launcher.Launch(given.GetValue(data)?.FullName ?? Launcher.UserFolder, () =>
        {
            // Runs on a pool thread once the new Run exists, while the launching thread opens the
            // window.
            DesktopClients.Install();
            PlumoraGame.Start();
        }));
        // A parse error or a request for help ends here without launching.
        return command.Parse(args).Invoke();
    }
}
