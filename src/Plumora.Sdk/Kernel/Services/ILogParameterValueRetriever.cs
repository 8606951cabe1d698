namespace Plumora.Sdk;

/// <summary>Tells analytics records where in the game the player is.</summary>
public interface ILogParameterValueRetriever
{
    /// <summary>The level as the player sees it.</summary>
    int LevelDisplay { get; }

    string Mode { get; }
}
