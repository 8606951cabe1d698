namespace Plumora.Engine;

/// <summary>The game's data files under content/resources, by name and without their extension.</summary>
public static class Resources
{
    public static string? FindText(string name) => Run.Current.Host.ReadResource(name);

    /// <exception cref="FileNotFoundException">There is no such resource.</exception>
    public static string Text(string name) => FindText(name) ?? throw new FileNotFoundException($"Missing resource: {name}");
}
