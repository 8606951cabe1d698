namespace Plumora.Game.MiniGame;

/// <summary>The calendar in the units that the event stores.</summary>
public static class TimeService
{
    public static DateTime Now => Time.Now;

    public static long NowTicks => Now.Ticks;

    /// <summary>The ticks of the last midnight on the UTC clock.</summary>
    public static long StartOfDay => Time.UtcNow.Date.Ticks;
}
