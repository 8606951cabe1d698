/*
 * Maps two stage points one step apart into the world and measures their distance, which
 * PixelsPerUnit inverts.
 */
namespace Plumora.Game.Screens;

/// <summary>The camera's scale.</summary>
public static class CameraExtension
{
    extension(Camera)
    {
        public static float UnitsPerPixel() => Vector2.Distance(Stage.ToWorld(Vector2.Zero), Stage.ToWorld(Vector2.UnitX));

        public static float PixelsPerUnit() => 1 / UnitsPerPixel();
    }
}
