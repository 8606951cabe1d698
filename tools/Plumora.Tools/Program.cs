using System.CommandLine;

namespace Plumora.Tools;

static class Program
{
    static int Main(string[] args)
    {
        RootCommand tool = new("The makers' tools for Plumora.");
        tool.Add(Sounds.SoundsCommand.Create());
        return tool.Parse(args).Invoke();
    }
}
