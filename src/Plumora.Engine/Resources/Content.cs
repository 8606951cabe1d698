namespace Plumora.Engine;

/// <summary>The files that ship with the game: art, puppets, sounds, texts and resources.</summary>
public static class Content
{
    public static string Root { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>The path of a shipped file, such as ("art", "ui/panel", ".svg").</summary>
    /// <exception cref="FileNotFoundException">The game does not ship it.</exception>
    public static string Locate(string folder, string name, string extension) =>
        Find(folder, name, extension) ?? throw new FileNotFoundException($"Missing content: {folder}/{name}{extension}");

    public static string? Find(string folder, string name, string extension)
    {
        var path = Path.Combine(Root, folder, name + extension);
        return File.Exists(path) ? path : null;
    }

    /// <summary>The names of all files of one kind under a folder, in order, as <see cref="Locate"/> takes them.</summary>
    public static IReadOnlyList<string> Names(string folder, string extension)
    {
        var root = Path.Combine(Root, folder);
        if (!Directory.Exists(root))
        {
            return [];
        }

        return [.. Directory.EnumerateFiles(root, "*" + extension, SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(root, path)[..^extension.Length].Replace('\\', '/'))
            .Order(StringComparer.Ordinal)];
    }
}
