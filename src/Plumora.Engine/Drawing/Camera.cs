namespace Plumora.Engine;

/// <summary>The one camera. Moving it moves everything but the canvases.</summary>
public static class Camera
{
    static readonly RunLocal<Vector2> Place = new();
    static readonly RunLocal<float> Turn = new();
    static readonly RunLocal<Color> Clear = new(() => Color.Black);

    public static Vector2 Position { get => Place.Value; set => Place.Value = value; }

    /// <summary>The turn in degrees, counter-clockwise.</summary>
    public static float Angle { get => Turn.Value; set => Turn.Value = value; }

    public static Color ClearColor { get => Clear.Value; set => Clear.Value = value; }

    /// <summary>Draws the stage, or only one tree of it, into an image.</summary>
    public static Bitmap Render(int width, int height, Color clearColor, Node? only = null)
    {
        var frame = new DrawList();
        frame.Begin(Stage.Size, clearColor);
        Run.Current.Composer.Draw(only is null ? Director.Roots : [only], frame);
        return Rasterizer.Render(frame, width, height);
    }

    public static byte[] EncodePng(this Bitmap image) => Rasterizer.EncodePng(image);

    static IRasterizer Rasterizer => Run.Current.Host.Rasterizer ?? throw new NotSupportedException("This host draws no images.");
}
