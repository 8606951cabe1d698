/*
 * Play runs one game from the first level to the last and keeps the results in properties for the
 * caller to read afterwards. PlayLevel drives the player through one level and then judges how it
 * was passed. A broken expectation throws, which ends the stretch and is kept in Fault instead of
 * reaching the caller.
 */
using Plumora.Driver;
using Plumora.Tools.Levels;
using Plumora.Tools.Playing;
using Plumora.Tools.Soak.Checks;

namespace Plumora.Tools.Playthrough;

/// <summary>Some levels in a row, played in one sitting. Level 1 starts from a fresh install.</summary>
public sealed class Stretch(int first, int last)
{
    public int Won { get; private set; }

    /// <summary>How many of the levels past the table's end needed a booster.</summary>
    public int Helped { get; private set; }

    public TimeSpan Played { get; private set; }

    public Sightings Sightings { get; } = new();

    public Exception? Fault { get; private set; }

    public void Play()
    {
        try
        {
            using var game = first == 1
                ? new HeadlessGame()
                : new Play { AtLevel = first, Boosters = 0, ShowsModeTutorials = true }.Launch();
            var started = game.Machine.Calendar.Now;
            game.Stepped += () => Sightings.Look(game);
            var player = new Player(game);
            Referee.Watch(game);
            // Won goes up only once PlayLevel has returned, so first + Won is the level in play:
            // with first 61 and Won 4, a fault is reported for level 65.
            for (var level = first; level <= last; level++, Won++)
            {
                PlayLevel(game, player, level);
                Played = game.Machine.Calendar.Now - started;
            }

            player.ReachBoard();
        }
        catch (Exception exception)
        {
            Fault = exception;
        }
    }

    public override string ToString() => Fault is null ? $"Levels {first} to {last} won" : $"Level {first + Won} FAILED: {Fault}";

    void PlayLevel(HeadlessGame game, Player player, int level)
    {
        player.PlayUntil(() => game.Board is { IsLevelOpen: true }, within: 60);
        Expect(player.Level == level, $"Level {player.Level} has come in its place.");

        var (plans, hadHelp) = (player.Plans, false);
        player.PlayUntil(() =>
        {
            // The goal is asked before each tap, and a booster once seen stays noted, whatever the
            // count says later.
            hadHelp |= game.Board.UseBoosterCount > 0;
            return player.Level != level;
        });
        var isEmptied = Array.TrueForAll(game.Branches, birds => birds.Length == 0);
        if (level > Curriculum.Levels && (hadHelp || !isEmptied))
        {
            Helped++;
            return;
        }

        Expect(isEmptied && !hadHelp, "It was passed with a booster.");
        // The player asks the solver again only when its remaining moves no longer win the board
        // as read, so a second plan within a level means that the board departed from them.
        Expect(player.Plans - plans <= 1, "The board did not do what the rules say, and had to be solved again.");
    }

    static void Expect(bool holds, string otherwise)
    {
        if (!holds)
        {
            throw new DriverException(otherwise);
        }
    }
}
