using Plumora.Driver;

namespace Plumora.Tools.Soak.Checks;

/// <summary>Watches every frame of a game, across restarts, and throws from the step in which a promise is broken.</summary>
public static class Referee
{
    public static void Watch(HeadlessGame game)
    {
        string? complaint = null;
        game.Logged += entry => complaint ??= IsComplaint(entry) ? $"{entry.Message}\n{Environment.StackTrace}" : null;
        game.Stepped += () =>
        {
            if (complaint is not null)
            {
                throw new BreachException($"The game has complained: {complaint}");
            }
        };
        game.Stepped += new FlockCheck(game).Check;
        game.Stepped += new HudCheck(game).Check;
        game.Stepped += new Ledger(game).Check;
    }

    /// <summary>
    /// The game warns when it drops stored data, and nothing here has damaged any. An event that comes before the
    /// analytics service is up is logged as an error too, but is no fault.
    /// </summary>
    static bool IsComplaint(LogEntry entry) =>
        entry.Level >= LogLevel.Warning && !entry.Message.StartsWith("Firebase Not ready", StringComparison.Ordinal);
}
