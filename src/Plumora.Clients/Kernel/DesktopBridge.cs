using Plumora.Sdk;

namespace Plumora.Clients;

/// <summary>The native bridge on a desktop, where the machine's name stands for the device's id.</summary>
public sealed class DesktopBridge : INativeBridge
{
    public IReadOnlyDictionary<string, object>? SharedPreferences => null;

    public string? GetSecureSetting(string name) => name == "android_id" ? Environment.MachineName : null;
}
