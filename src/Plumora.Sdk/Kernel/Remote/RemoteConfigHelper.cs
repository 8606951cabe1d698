namespace Plumora.Sdk;

/// <summary>
/// Reads remote values. A getter answers the service's value, else the stored copy of the last fetched one, else the declared
/// default. A key that is not declared is reported, and gives the caller's default, zero, false or the empty text.
/// </summary>
public static class RemoteConfigHelper
{
    internal static RemoteConfigController? Controller => Kernel.AnalyticsService?.remoteConfigController;

    public static bool HasKey(string key) => RemoteConfigController.RemoteHasValue(key);

    public static string GetValueString(string key) =>
        Remote(key)?.StringValue ?? Controller?.GetDefault(key)?.GetDefaultString(true) ?? "";

    public static long GetValueInt(string key, int defaultValue = 0) =>
        Remote(key)?.LongValue ?? Controller?.GetDefault(key)?.GetDefaultInt(true) ?? defaultValue;

    public static double GetValueDouble(string key) =>
        Remote(key)?.DoubleValue ?? Controller?.GetDefault(key)?.GetDefaultFloat(true) ?? 0;

    public static bool GetValueBoolean(string key) =>
        Remote(key)?.BooleanValue ?? Controller?.GetDefault(key)?.GetDefaultBoolean(true) ?? false;

    /// <summary>Unlike the other getters, this one does not ask the service after a fetch that failed.</summary>
    public static string GetValueString(RemoteConfigKey key, bool log = true) =>
        RemoteConfigController.RemoteHasFreshValue(key.ToString())
            ? RemoteConfigController.GetValue(key).StringValue
            : Controller?.GetDefault(key, log)?.GetDefaultString(true) ?? "";

    public static long GetValueInt(RemoteConfigKey key, long defaultValue = 0) =>
        Remote(key.ToString())?.LongValue ?? Controller?.GetDefault(key)?.GetDefaultInt(true) ?? defaultValue;

    public static double GetValueDouble(RemoteConfigKey key) =>
        Remote(key.ToString())?.DoubleValue ?? Controller?.GetDefault(key)?.GetDefaultFloat(true) ?? 0;

    public static bool GetValueBoolean(RemoteConfigKey key) =>
        Remote(key.ToString())?.BooleanValue ?? Controller?.GetDefault(key)?.GetDefaultBoolean(true) ?? false;

    static ConfigValue? Remote(string key) => HasKey(key) ? RemoteConfigController.GetValue(key) : null;
}
