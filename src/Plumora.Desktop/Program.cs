using System.CommandLine;
using Plumora.Clients;
using Plumora.Game;

namespace Plumora.Desktop;

static class Program
{
    static int Main(string[] args)
    {
        Task.Run(PlumoraGame.Preload);
        Option<DirectoryInfo> data = new("--data") { Description = "Keep the player's data in this folder.", HelpName = "DIR" };
        RootCommand command = new("Plumora: sort the birds onto their branches.") { data };
        command.SetAction(given => Launcher.Launch(given.GetValue(data)?.FullName ?? Launcher.UserFolder, () =>
        {
            DesktopClients.Install();
            PlumoraGame.Start();
        }));
        return command.Parse(args).Invoke();
    }
}
