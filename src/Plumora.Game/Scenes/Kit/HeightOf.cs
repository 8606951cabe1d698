namespace Plumora.Game.Scenes;

/// <summary>Keeps a frame as high as the layout within it, whose items may come and go.</summary>
sealed class HeightOf(Layout content) : Component
{
    protected override void LateUpdate()
    {
        content.Arrange();
        Node.Size = Node.Size with { Y = content.Node.Size.Y };
    }
}
