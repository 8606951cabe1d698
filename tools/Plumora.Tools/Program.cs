using System.CommandLine;
using Plumora.Tools.Levels;

namespace Plumora.Tools;

static class Program
{
    // The bare loop is timed from the start of its process, so it must not wait for the parser of commands.
    static int Main(string[] args) => args is [Bench.Trials.Argument, var trial, var folder] ? Bench.Trials.Run(trial, folder) : Parse(args);

    static int Parse(string[] args)
    {
        RootCommand tool = new("The makers' tools for Plumora.");
        tool.Add(Sounds.SoundsCommand.Create());
        tool.Add(LevelsCommand.Create());
        tool.Add(Shots.ShotsCommand.Create());
        tool.Add(Playthrough.PlaythroughCommand.Create());
        tool.Add(Soak.SoakCommand.Create());
        tool.Add(Bench.BenchCommand.Create());
        return tool.Parse(args).Invoke();
    }
}
