using System.Globalization;
using Plumora.Driver;

namespace Plumora.Desktop.Tests.Support;

/// <summary>A tap that was rehearsed on a headless game, to be repeated as a click in the real window.</summary>
/// <param name="Point">In pixels from the top left of the stage.</param>
/// <param name="Pause">The seconds since the tap before it.</param>
readonly record struct Tap(Vector2 Point, float Pause = 0)
{
    // The window opens at nine tenths of the screen's height.
    const float Zoom = VirtualDisplay.Height * 0.9f / 1920;

    /// <summary>The taps that the game receives while the action runs.</summary>
    public static List<Tap> Record(HeadlessGame game, Action play)
    {
        List<Tap> taps = [];
        var pause = 0f;
        game.Stepped += Count;
        game.Tapped += Note;
        play();
        game.Stepped -= Count;
        game.Tapped -= Note;
        return taps;

        void Count() => pause += game.FrameSeconds;

        void Note(Vector2 point)
        {
            taps.Add(new Tap(point, pause));
            pause = 0;
        }
    }

    /// <summary>The tap as xdotool commands.</summary>
    public override string ToString() => string.Create(
        CultureInfo.InvariantCulture, $"sleep {Pause:0.00} mousemove --window %1 {Point.X * Zoom:0} {Point.Y * Zoom:0} click 1");
}
