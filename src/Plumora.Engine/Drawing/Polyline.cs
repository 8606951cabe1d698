namespace Plumora.Engine;

/// <summary>A line with round joints through points of the node's space.</summary>
public sealed class Polyline : Graphic
{
    public List<Vector2> Points { get; } = [];

    /// <summary>The thickness in pixels.</summary>
    public float Width { get; set; } = 8;

    /// <summary>A disc that is drawn on every point.</summary>
    public Sprite? Joint { get; set; }

    protected internal override void Draw(in Painter painter)
    {
        var pixelSize = Node.PixelSize;
        for (var index = 0; index < Points.Count; index++)
        {
            var point = Points[index] / pixelSize;
            if (Joint is not null)
            {
                painter.Draw(Joint, Rect.Around(point, new Vector2(Width)), Rect.Unit);
            }

            if (index > 0)
            {
                var back = Points[index - 1] / pixelSize - point;
                var along = Matrix3x2.CreateRotation(MathF.Atan2(back.Y, back.X)) * Matrix3x2.CreateTranslation(point);
                painter.Transformed(along).Draw(Sprite.Solid, new Rect(0, -Width / 2, back.Length(), Width), Rect.Unit);
            }
        }
    }
}
