namespace Plumora.Driver;

/// <summary>A calendar that moves with the steps of the game, and can be set at any time.</summary>
public sealed class ManualCalendar : TimeProvider
{
    /// <summary>At first, noon on a Wednesday far from any holiday.</summary>
    public DateTimeOffset Now { get; set; } = new(2026, 3, 11, 12, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();
}
