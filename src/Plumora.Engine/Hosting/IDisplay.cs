namespace Plumora.Engine;

/// <summary>The place where frames are shown.</summary>
public interface IDisplay
{
    bool IsVisible { get; }

    /// <summary>Refreshes a second; none when the display does not tell.</summary>
    int? RefreshRate { get; }

    void Present(DrawList frame);

    /// <summary>Tells of pictures that may soon be presented, at about the sizes of these quads.</summary>
    void Expect(DrawList likely);
}

/// <summary>Draws frames into images.</summary>
public interface IRasterizer
{
    /// <summary>Draws the frame's whole stage over its clear colour, scaled to the given size.</summary>
    Bitmap Render(DrawList frame, int width, int height);

    byte[] EncodePng(Bitmap image);
}
