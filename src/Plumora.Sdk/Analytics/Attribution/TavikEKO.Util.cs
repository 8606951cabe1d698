using Ids = Plumora.Sdk.Analytics.AppFlyerController.Util;

namespace Plumora.Sdk.TavikEKO;

/// <summary>The maker of customer ids, for code that has nothing else to do with attribution.</summary>
public static class Util
{
    public const string AUTO_ID_ALPHABET = Ids.AUTO_ID_ALPHABET;
    public const int AUTO_ID_LENGTH = Ids.AUTO_ID_LENGTH;

    public static string _AutoId() => Ids._AutoId();

    public static string generateTavikEKOUserID() => Ids.generateTavikEKOUserID();
}
