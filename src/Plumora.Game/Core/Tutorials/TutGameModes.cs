namespace Plumora.Game.Core;

/// <summary>The modes that have a tutorial.</summary>
public sealed class TutGameModes
{
    public List<TutGameMode> tutGames =
    [
        new() { eGame = EGameMode.BOOM },
        new() { eGame = EGameMode.CAGE },
        new() { eGame = EGameMode.PRISON },
        new() { eGame = EGameMode.ICE },
        new() { eGame = EGameMode.SLEEP },
    ];
}

/// <summary>Whether one mode's tutorial is done.</summary>
public sealed class TutGameMode
{
    public EGameMode eGame;
    public bool isDone;
}
