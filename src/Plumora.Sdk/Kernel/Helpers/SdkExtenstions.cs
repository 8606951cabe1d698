namespace Plumora.Sdk;

/// <summary>Small routines for dates, texts and lists.</summary>
public static class SdkExtenstions
{
    /// <summary>Whole days from 1 January 1970 to today's local date.</summary>
    public static int GetEpochDate() => GetEpochDate(Time.Now.Date);

    public static int GetEpochDate(DateTime date) => (date - DateTime.UnixEpoch).Days;

    /// <param name="date">The day, the month and the year.</param>
    public static int GetEpochDate(Vector3Int date) => GetEpochDate(new DateTime(date.Z, date.Y, date.X));

    public static string LowercaseFirstLetter(string str) => str.Length == 0 ? str : char.ToLowerInvariant(str[0]) + str[1..];

    public static bool HasDuplicate(IList<int> arr) => arr.Distinct().Count() < arr.Count;

    /// <summary>Marks an object as changed for the authoring tools. The running game has nothing to save.</summary>
    public static void SetDirty(object obj) { }
}

/// <summary>Three whole numbers.</summary>
public readonly record struct Vector3Int(int X, int Y, int Z);
