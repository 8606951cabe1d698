namespace Plumora.Game.Shop;

/// <summary>A label that counts down. It writes its text only when the second changes, and stops at zero.</summary>
public abstract class TimeIndexer : Component
{
    long shownSeconds = -1;

    protected abstract TimeSpan Left { get; }

    /// <summary>Gives 05:04:03 on the last day, and before that 2d 05:04 or, with seconds, 2d 05:04:03.</summary>
    public static string DaysAndClock(TimeSpan left, bool withSeconds = false) => left.Days <= 0
        ? $@"{left:hh\:mm\:ss}"
        : withSeconds ? $@"{left.Days}d {left:hh\:mm\:ss}" : $@"{left.Days}d {left:hh\:mm}";

    protected virtual string Format(TimeSpan left) => DaysAndClock(left);

    protected override void LateUpdate()
    {
        var seconds = Math.Max(0, (long)Left.TotalSeconds);
        if (seconds != shownSeconds)
        {
            shownSeconds = seconds;
            Node.Get<Label>()!.Text = Format(TimeSpan.FromSeconds(seconds));
        }
    }
}

/// <summary>Counts down to the end of the shop's week, on every view of a pack.</summary>
public sealed class PackTimeIndexer(bool withSeconds) : TimeIndexer
{
    protected override TimeSpan Left => ShopSkinsController.Instance.TimeToDisablePack();

    protected override string Format(TimeSpan left) => DaysAndClock(left, withSeconds);
}

/// <summary>Counts down to the end of the deals on show.</summary>
public sealed class DealTimeIndexer : TimeIndexer
{
    public DateTime tomorrow = Midnight;

    /// <summary>The midnight that brings new deals: the coming one, unless a clock set back has today's deals yet to come.</summary>
    public static DateTime Midnight => Time.Now.NextDueDay(ItemFileSaver.LoadTimeDealDay());

    protected override TimeSpan Left => tomorrow - Time.Now;
}

/// <summary>Counts down to the new year, with which the December event ends.</summary>
public sealed class EventTimeIndexer : TimeIndexer
{
    DateTime endEvent;

    public static DateTime NewYear => new(Time.Now.Year + 1, 1, 1);

    protected override TimeSpan Left => endEvent - Time.Now;

    protected override string Format(TimeSpan left) =>
        Texts.Get("End in: ") + (left.Days > 0 ? $"{left.Days}d:" : "") + $"{left.Hours}:{left.Minutes}:{left.Seconds}";

    protected override void OnEnable() => endEvent = NewYear;
}
