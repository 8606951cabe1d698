namespace Plumora.Sdk;

/// <summary>
/// The sink of every SDK message. It writes to the console and keeps the latest messages: for its panel while a scene has
/// one, otherwise only the forced service messages, for the developer console.
/// </summary>
public sealed partial class UIDebugLog : Component
{
    public const int DefaultMaxLengthOfLog = 50;

    // The filter under which messages from before the panel's time are shown.
    const int UnfiledIndex = 1;

    static readonly RunLocal<UIDebugLog?> _instance = new();
    static readonly RunLocal<Queue<LogData>> Buffer = new(() => []);

    static UIDebugLog? Panel => _instance.Value is { IsDestroyed: false } panel ? panel : null;

    static Queue<LogData> Logs => Buffer.Value;

    public static void Log(string log, bool force = false, LogType logType = LogType.Service)
    {
        Engine.Log.Info($"{logType}:Tavik {log}");
        Keep(log, force, logType);
    }

    public static void Log0(string log, bool force = false, LogType logType = LogType.Service) => LogAt(0, log, force, logType);

    public static void Log1(string log, bool force = false, LogType logType = LogType.Service) => LogAt(1, log, force, logType);

    public static void Log2(string log, bool force = false, LogType logType = LogType.Service) => LogAt(2, log, force, logType);

    /// <summary>Like <see cref="Log"/>, but writes nothing to the console.</summary>
    public static void LogError(string log, bool force = false, LogType logType = LogType.Service) => Keep(log, force, logType);

    /// <inheritdoc cref="LogError"/>
    public static void LogWarning(string log, bool force = false, LogType logType = LogType.Service) => Keep(log, force, logType);

    /// <summary>Keeps a message while there is no panel.</summary>
    public static void AddLog(string log, int type)
    {
        if (Panel is null)
        {
            Append(new LogData(log, type), DefaultMaxLengthOfLog);
        }
    }

    /// <summary>All kept messages, oldest first, whatever the panel's filters.</summary>
    public static List<string> GetLogs() => [.. Logs.Select(entry => entry.Mess)];

    public static void Clear() => Logs.Clear();

    public static string ToRgbHex(Color c) => $"#{ToByte(c.R):X2}{ToByte(c.G):X2}{ToByte(c.B):X2}";

    public static byte ToByte(float f) => (byte)(Math.Clamp(f, 0, 1) * 255);

    static void LogAt(int level, string log, bool force, LogType logType)
    {
        if (TestingSettings.DebugLevel <= level)
        {
            Log(log, force, logType);
        }
    }

    static void Keep(string log, bool force, LogType logType)
    {
        if (Panel is { } panel)
        {
            panel.ShowLog(log, logType);
        }
        else if (force && logType == LogType.Service)
        {
            AddLog(log, UnfiledIndex);
        }
    }

    static void Append(LogData entry, int limit)
    {
        Logs.Enqueue(entry);
        if (Logs.Count > limit)
        {
            Logs.Dequeue();
        }
    }

    /// <param name="TypeIndex">The place of the message's type among the panel's filters.</param>
    readonly record struct LogData(string Mess, int TypeIndex);
}
