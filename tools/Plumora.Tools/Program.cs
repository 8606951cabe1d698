using System.CommandLine;
using Plumora.Tools.Levels;

namespace Plumora.Tools;

static class Program
{
    static int Main(string[] args)
    {
        RootCommand tool = new("The makers' tools for Plumora.");
        tool.Add(Sounds.SoundsCommand.Create());
        tool.Add(LevelsCommand.Create());
        tool.Add(Shots.ShotsCommand.Create());
        tool.Add(Playthrough.PlaythroughCommand.Create());
        tool.Add(Soak.SoakCommand.Create());
        return tool.Parse(args).Invoke();
    }
}
