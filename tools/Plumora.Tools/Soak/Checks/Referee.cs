using Plumora.Driver;

namespace Plumora.Tools.Soak.Checks;

/// <summary>Watches every frame of a game, across restarts, and throws from the step in which a promise is broken.</summary>
public sealed class Referee
{
    readonly Ledger ledger;
    LogEntry? complaint;

    public Referee(HeadlessGame game)
    {
        var flocks = new FlockCheck(game);
        ledger = new Ledger(game);
        game.Logged += entry => complaint ??= IsComplaint(entry) ? entry : null;
        game.Stepped += () =>
        {
            if (complaint is { } entry)
            {
                throw new BreachException($"The game has complained: {entry.Message}");
            }

            flocks.Check();
            ledger.Check();
        };
    }

    /// <summary>Must be told of each press that may claim something.</summary>
    public void OnPress(Node target) => ledger.OnPress(target);

    /// <summary>The game drops stored data that does not fit with a warning, and nothing here has damaged any.</summary>
    static bool IsComplaint(LogEntry entry) => entry.Level >= LogLevel.Warning;
}
