using System.Globalization;

namespace Plumora.Sdk;

/// <summary>Small routines for dates, texts and lists.</summary>
public static class SdkExtenstions
{
    /// <summary>Whole days from 1 January 1970 to today's local date.</summary>
    public static int GetEpochDate() => GetEpochDate(Time.Now.Date);

    public static int GetEpochDate(DateTime date) => (date - DateTime.UnixEpoch).Days;

    /// <param name="date">The day, the month and the year.</param>
    public static int GetEpochDate(Vector3Int date) => GetEpochDate(new DateTime(date.Z, date.Y, date.X));

    /// <summary>
    /// Whether what comes once a day, last given on <paramref name="given"/>, is due on <paramref name="day"/>. Only a later
    /// day brings it: a clock set back gives nothing a second time, and the day on record stays as it is. With no day on
    /// record it is due.
    /// </summary>
    public static bool IsDayAfter(this DateTime day, DateTime? given) => given is not { } last || day.Date > last.Date;

    /// <summary>The midnight from which what was last given on <paramref name="given"/> is due again, seen from <paramref name="now"/>.</summary>
    public static DateTime NextDueDay(this DateTime now, DateTime? given) =>
        (given is { } last && last.Date > now.Date ? last.Date : now.Date).AddDays(1);

    /// <summary>The day that a stored text gives in the form it was written in, or none when it gives no day.</summary>
    public static DateTime? ReadDay(string text, IFormatProvider form) =>
        DateTime.TryParseExact(text, "d", form, DateTimeStyles.None, out var day) ? day : null;

    /// <summary>The moment that a stored tick count gives, or none when it lies outside the calendar.</summary>
    public static DateTime? ReadTicks(long ticks) =>
        ticks >= 0 && ticks <= DateTime.MaxValue.Ticks ? new DateTime(ticks) : null;

    public static string LowercaseFirstLetter(string str) => str.Length == 0 ? str : char.ToLowerInvariant(str[0]) + str[1..];

    public static bool HasDuplicate(IList<int> arr) => arr.Distinct().Count() < arr.Count;

    /// <summary>Marks an object as changed for the authoring tools. The running game has nothing to save.</summary>
    public static void SetDirty(object obj) { }
}

/// <summary>Three whole numbers.</summary>
public readonly record struct Vector3Int(int X, int Y, int Z);
