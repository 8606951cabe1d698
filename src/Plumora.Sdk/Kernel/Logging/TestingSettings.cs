/*
 * Keeps values that test tools change at run time. Each property goes through Switch, which takes
 * the property's own name as the key and returns a reference into a dictionary, so getter and
 * setter share one entry.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Plumora.Sdk;

/// <summary>Switches for test tools. None is stored, so every launch starts with all of them off.</summary>
public static class TestingSettings
{
    public static bool TurnOffBanner { get => Switch<bool>(); set => Switch<bool>() = value; }
    public static bool TurnOffOnFocusAds { get => Switch<bool>(); set => Switch<bool>() = value; }
    public static bool SkipRewarded { get => Switch<bool>(); set => Switch<bool>() = value; }
    public static bool InternetConnected { get => Switch<bool>(); set => Switch<bool>() = value; }
    public static bool DebugBreak { get => Switch<bool>(); set => Switch<bool>() = value; }
    public static bool DebugBreak1 { get => Switch<bool>(); set => Switch<bool>() = value; }
    public static int EpochDayAdd { get => Switch<int>(); set => Switch<int>() = value; }
    public static int Param1 { get => Switch<int>(); set => Switch<int>() = value; }

    /// <summary>Silences the levelled calls of <see cref="UIDebugLog"/> below it.</summary>
    public static int DebugLevel { get => Switch<int>(); set => Switch<int>() = value; }

    public static bool CopyPaste { get => Switch<bool>(); set => Switch<bool>() = value; }
    public static bool DrawPointMap { get => Switch<bool>(); set => Switch<bool>() = value; }
    public static bool UiLogEnable { get => Switch<bool>(); set => Switch<bool>() = value; }
    public static bool AlwaysNewDay { get => Switch<bool>(); set => Switch<bool>() = value; }

    /// <summary>
    /// A missing entry is added with its default, so a first read gives false or 0. Use the
    /// returned reference at once, as the properties do: adding another entry can resize the
    /// dictionary and leave the reference pointing at old storage.
    /// </summary>
    static ref T Switch<T>([CallerMemberName] string name = "")
        where T : struct => ref CollectionsMarshal.GetValueRefOrAddDefault(Switches<T>.ByName.Value, name, out _);

    /// <summary>
    /// Because the class is generic, each T has its own dictionary, and bool and int values live
    /// apart.
    /// </summary>
    static class Switches<T>
    {
        public static readonly RunLocal<Dictionary<string, T>> ByName = new(() => []);
    }
}
