namespace Plumora.Game.Core;

/// <summary>The scenes, in the order in which a new player meets them.</summary>
public static class SceneNames
{
    public const string Boot = "Boot";
    public const string Loading = "Loading";
    public const string Story = "Story";
    public const string Main = "MenuGame";
}
