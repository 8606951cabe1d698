namespace Plumora.Game.DevTools;

/// <summary>Makes this installation one of the ad network's test devices.</summary>
public static class TavikExtenstions
{
    const string Key = nameof(PlayerPrefEnum.test_device_id);

    /// <summary>The digest of the device's id, in 32 lower-case hexadecimal digits.</summary>
    /// <exception cref="PlatformNotSupportedException">The device has no id.</exception>
    public static string GetAdmobTestDeviceID() => Services.Get<INativeBridge>().GetSecureSetting("android_id") is null
        ? throw new PlatformNotSupportedException("This device has no id.")
        : AdmobConsentHelper.GetDeviceID().ToLowerInvariant();

    public static void SetTestDeviceAdmob(bool remove)
    {
        var id = GetAdmobTestDeviceID().ToUpperInvariant();
        UIDebugLog.Log(id);
        if (remove)
        {
            Prefs.Delete(Key);
        }
        else
        {
            Prefs.SetString(Key, id);
        }
    }
}
