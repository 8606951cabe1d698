namespace Plumora.Sdk.Ads;

/// <summary>Short ways to the SDK's log.</summary>
static class AdsLog
{
    public static void Write(string line, LogType type = LogType.Ads) => UIDebugLog.Log(line, false, type);

    /// <summary>Writes a line that a higher debug level leaves out.</summary>
    public static void Trace(string line, LogType type = LogType.Ads) => UIDebugLog.Log0(line, false, type);

    /// <summary>Writes a line that is kept for a log panel opened later.</summary>
    public static void Keep(string line) => UIDebugLog.Log0(line, true, LogType.Service);
}
