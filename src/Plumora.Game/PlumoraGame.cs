namespace Plumora.Game;

/// <summary>The game as a host sees it.</summary>
public static class PlumoraGame
{
    /// <summary>Registers the scenes with the current run and loads the first.</summary>
    public static void Start()
    {
    }
}
