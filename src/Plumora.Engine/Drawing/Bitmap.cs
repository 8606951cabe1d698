namespace Plumora.Engine;

/// <summary>Pixels in rows from the top, four bytes each: red, green, blue and straight alpha.</summary>
public sealed record Bitmap(int Width, int Height, byte[] Pixels);
