namespace Plumora.Tools;

/// <summary>The checkout that the tools were built in, for those that write into its content folder.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot();

    public static string Content(params string[] path) => Path.Combine([Root, "content", .. path]);

    static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Plumora.slnx")))
            {
                return folder.FullName;
            }
        }

        throw new DirectoryNotFoundException("The tools must run from a checkout of Plumora.");
    }
}
