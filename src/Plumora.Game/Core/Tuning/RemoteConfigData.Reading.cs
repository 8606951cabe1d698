/*
 * Replaces the built-in numbers with remote ones when the component starts. Init reads the keys in
 * BuiltIn order, lets Bounded refuse what is out of range, and stores the results in Values, where
 * the properties find them. CheckValue and TestValue then overrule single entries, so they must
 * follow the loop, which would otherwise overwrite their work.
 */
using System.Globalization;

namespace Plumora.Game.Core;

public sealed partial class RemoteConfigData
{
    const float LongestCollectDelay = 2;
    const float UsualFlyAwayDelay = 0.3f;

    protected override void Start() => Init();

    static void Init()
    {
        foreach (var (key, builtIn, bounds) in BuiltIn)
        {
            Values.Value[key] = Bounded(key, Read(key, builtIn), builtIn, bounds);
        }

        CheckValue();
        TestValue();
        Log.Info("init remote config data done!");
    }

    /// <summary>
    /// An arm must box the same type as the built-in value, since Get casts the stored object
    /// straight back: an int under a float key would throw. The named keys come first, because the
    /// type arms would catch them too.
    /// </summary>
    static object Read(string key, object builtIn) => (key, builtIn) switch
    {
        (undo_default, _) => (int)RemoteConfigHelper.GetValueInt(RemoteConfigKey.undo_default),
        (internet_connection, _) => RemoteConfigHelper.GetValueBoolean(RemoteConfigKey.internet_connection),
        (internet_connection_level, _) => (int)RemoteConfigHelper.GetValueInt(RemoteConfigKey.internet_connection_level),
        (time_delay_show_collect, _) => (float)RemoteConfigHelper.GetValueInt(key),
        (_, float) => (float)RemoteConfigHelper.GetValueDouble(key),
        (_, bool) => RemoteConfigHelper.GetValueBoolean(key),
        _ => (int)RemoteConfigHelper.GetValueInt(key),
    };

    static object Bounded(string key, object value, object builtIn, Bounds? bounds)
    {
        // Switches, and keys without bounds, pass unchecked.
        if (bounds is not { } limits || value is not (int or float) || limits.Hold(Convert.ToDouble(value, CultureInfo.InvariantCulture)))
        {
            return value;
        }

        Log.Warning(string.Create(
            CultureInfo.InvariantCulture,
            $"The remote value {key} is {value}, beyond {limits.Least} to {limits.Most}; it stays {builtIn}."));
        // A refused number is not cut to the nearest limit: an undo_price of 2,000,000 falls back
        // to 150, not to 1,000,000.
        return builtIn;
    }

    /// <summary>Reins in the delays, so that a slip in the remote values cannot leave the player waiting.</summary>
    static void CheckValue()
    {
        // A value of 1 becomes 0.6 seconds, and 5 becomes 2.
        Values.Value[time_delay_show_collect] = time_delay_show_collect_value <= 1
            ? GameDefine.TIME_SHOW_POPUP + 0.2f
            : Math.Min(time_delay_show_collect_value, LongestCollectDelay);
        // 1.5 becomes 0.3, while 0.9 is kept.
        if (delta_time_move_up_value >= 1)
        {
            Values.Value[delta_time_move_up] = UsualFlyAwayDelay;
        }
    }

    /// <summary>A full branch always flies at once, whatever the remote switch says.</summary>
    static void TestValue() => Values.Value[bird_fly_when_game_win] = false;
}
