namespace Plumora.Game.Screens;

/// <summary>Tells whether things are on the screen.</summary>
public static class RendererExtensions
{
    static readonly Vector2[] Corners = [Anchor.BottomLeft, Anchor.TopLeft, Anchor.TopRight, Anchor.BottomRight];

    /// <summary>Whether any of a sprite of the world lies in the camera's view.</summary>
    public static bool IsVisibleFrom(this SpriteView renderer)
    {
        if (renderer.Sprite is not { } sprite)
        {
            return false;
        }

        var bounds = sprite.Bounds.Transform(Matrix3x2.CreateScale(renderer.Node.PixelSize) * renderer.Node.LocalToWorld);
        return bounds.Overlaps(Rect.Around(Camera.Position, Stage.WorldSize));
    }

    public static bool IsVisibleFrom(this Node rect) => rect.CountCornersVisibleFrom() > 0 || rect.CenterPointVisibleFrom();

    public static bool IsFullyVisibleFrom(this Node rect) => rect.CountCornersVisibleFrom() == Corners.Length;

    public static int CountCornersVisibleFrom(this Node rect) => Corners.Count(corner => IsNearScreen(rect, corner));

    public static bool CenterPointVisibleFrom(this Node rect) => IsNearScreen(rect, Anchor.Center);

    // A quarter of the rectangle's size around the screen counts too, so that what scrolls in is ready in time.
    static bool IsNearScreen(Node rect, Vector2 part)
    {
        var point = Stage.FromWorld(rect.ToWorld(rect.Rect.At(part) * rect.PixelSize));
        var margin = rect.Size / 4;
        return Vector2.GreaterThanOrEqualAll(point, -margin) && Vector2.LessThanAll(point, Stage.Size + margin);
    }
}
