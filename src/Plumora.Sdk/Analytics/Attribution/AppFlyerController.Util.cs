namespace Plumora.Sdk.Analytics;

public partial class AppFlyerController
{
    /// <summary>Makes customer ids: the time of the install in milliseconds, a hyphen, and a random tail.</summary>
    public static class Util
    {
        public const string AUTO_ID_ALPHABET = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";
        public const int AUTO_ID_LENGTH = 24;

        public static string _AutoId() => string.Concat(
            Enumerable.Range(0, AUTO_ID_LENGTH).Select(_ => AUTO_ID_ALPHABET[Dice.Range(0, AUTO_ID_ALPHABET.Length)]));

        public static string generateTavikEKOUserID() => $"{Time.Calendar.GetUtcNow().ToUnixTimeMilliseconds()}-{_AutoId()}";
    }
}
