using R3;

namespace Plumora.Engine;

/// <summary>The run's clocks. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    /// <summary>The game time between two fixed updates.</summary>
    public const float FixedStep = 0.02f;

    /// <summary>Seconds of game time since launch.</summary>
    public static double Game => Clocks.Game.Seconds;

    /// <summary>Seconds of real time since launch, as of the start of this frame.</summary>
    public static double Real => Clocks.Real.Seconds;

    /// <summary>The game time since the last frame.</summary>
    public static float Delta => Clocks.Game.Delta;

    public static float RealDelta => Clocks.Real.Delta;

    public static float Scale { get => Clocks.Scale; set => Clocks.Scale = value; }

    /// <summary>When above 0, each frame is one such fraction of a second of game time, however long it really took.</summary>
    public static int CaptureRate { get => Clocks.CaptureRate; set => Clocks.CaptureRate = value; }

    public static long Frame => Clocks.GetFrameCount();

    /// <summary>The local date and time.</summary>
    public static DateTime Now => Calendar.GetLocalNow().DateTime;

    public static DateTime UtcNow => Calendar.GetUtcNow().UtcDateTime;

    public static TimeProvider Calendar => Run.Current.Host.Calendar;

    /// <summary>Game time, for reactive timers. They fire on the main thread.</summary>
    public static TimeProvider GameProvider => Clocks.Game;

    /// <summary>Real time, for reactive timers. They fire on the main thread.</summary>
    public static TimeProvider RealProvider => Clocks.Real;

    /// <summary>The frames, for reactive operators.</summary>
    public static FrameProvider Frames => Clocks;

    static Clocks Clocks => Run.Current.Clocks;
}
