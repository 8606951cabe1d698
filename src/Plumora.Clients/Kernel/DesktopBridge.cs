using Plumora.Sdk;

namespace Plumora.Clients;

/// <summary>The native bridge on a desktop. It answers from a table of classes, never from the types of the process.</summary>
public sealed class DesktopBridge(IReadOnlyDictionary<string, NativeObject> classes) : INativeBridge
{
    const string DeviceIdKey = "device_id";
    const int DeviceIdDigits = 16;

    public IReadOnlyDictionary<string, object>? SharedPreferences => null;

    public string? GetSecureSetting(string name) => name == "android_id" ? DeviceId() : null;

    public NativeObject? FindClass(string name) => classes.GetValueOrDefault(name);

    /// <summary>Made once for each installation, so that it says nothing about the machine.</summary>
    static string DeviceId()
    {
        if (Prefs.GetString(DeviceIdKey).Length == 0)
        {
            Prefs.SetString(DeviceIdKey, $"{Dice.Guid():N}"[^DeviceIdDigits..]);
        }

        return Prefs.GetString(DeviceIdKey);
    }
}
