namespace Plumora.Game.Core;

/// <summary>Keeps the pictures that show a pour together.</summary>
public sealed class PourController : Component
{
    public SpriteView[] Fills = [];
}
