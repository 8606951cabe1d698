using Plumora.Driver;

namespace Plumora.Tools.Soak.Checks;

/// <summary>Watches every frame of a game, across restarts, and throws from the step in which a promise is broken.</summary>
public sealed class Referee
{
    readonly Ledger ledger;
    string? complaint;

    Referee(HeadlessGame game)
    {
        var (flocks, hud) = (new FlockCheck(game), new HudCheck(game));
        ledger = new Ledger(game);
        game.Logged += entry => complaint ??= IsComplaint(entry) ? $"{entry.Message}\n{Environment.StackTrace}" : null;
        game.Stepped += () =>
        {
            if (complaint is not null)
            {
                throw new BreachException($"The game has complained: {complaint}");
            }

            flocks.Check();
            hud.Check();
            ledger.Check();
        };
    }

    public static Referee Watch(HeadlessGame game) => new(game);

    /// <summary>Must be told of each press that may claim something.</summary>
    public void OnPress(Node target) => ledger.OnPress(target);

    /// <summary>
    /// The game warns when it drops stored data, and nothing here has damaged any. An event that comes before the
    /// analytics service is up is logged as an error too, but is no fault.
    /// </summary>
    static bool IsComplaint(LogEntry entry) =>
        entry.Level >= LogLevel.Warning && !entry.Message.StartsWith("Firebase Not ready", StringComparison.Ordinal);
}
