namespace Plumora.Game.MiniGame;

/// <summary>Calendar sums for the weekly event.</summary>
public static class DateTimeExtensions
{
    /// <summary>The midnight that began the latest such day, which may be this one.</summary>
    public static DateTime StartOfWeek(this DateTime dt, DayOfWeek startOfWeek) =>
        dt.Date.AddDays(-((dt.DayOfWeek - startOfWeek + 7) % 7));
}
