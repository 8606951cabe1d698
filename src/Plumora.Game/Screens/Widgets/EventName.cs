namespace Plumora.Game.Screens;

/// <summary>The seasonal events.</summary>
public enum EventName
{
    none,
    halloween,
    xmas,
}
