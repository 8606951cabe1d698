namespace Plumora.Game.Screens;

/// <summary>Moves a tree of the world to where a marker of the layout stands.</summary>
public sealed class TreeUpdatePosition : Component
{
    public required Node currentPos;

    protected override void Start() => Node.Position = currentPos.Position;
}
