/*
 * Soaks the game with one seed and keeps what came of it. The public Run builds the game and turns
 * any exception into Fault; the private one alternates about four minutes of Monkey deeds with a
 * calm-down and checks. Time is counted in game frames through the Stepped event, so it does not
 * depend on the machine's speed.
 */
using Plumora.Driver;
using Plumora.Tools.Playing;
using Plumora.Tools.Soak.Checks;

namespace Plumora.Tools.Soak;

/// <summary>
/// The soak of one seed. Spells with many restarts take turns with long sittings, in which a leak has time to show.
/// </summary>
public sealed class Trial(int seed)
{
    static readonly TimeSpan Spell = TimeSpan.FromHours(3);
    static readonly TimeSpan BetweenHomecomings = TimeSpan.FromMinutes(4);

    public int Seed => seed;

    public Diary Diary { get; } = new();

    public Sightings Sightings { get; } = new();

    public TimeSpan Played { get; private set; }

    public int Launches { get; private set; }

    public Exception? Fault { get; private set; }

    public void Run(TimeSpan duration)
    {
        try
        {
            var dice = new Random(seed);
            var circumstances = new Circumstances(dice);
            using var game = circumstances.Launch();
            Run(game, circumstances, dice, duration);
        }
        catch (Exception exception)
        {
            Fault = exception;
        }
    }

    public override string ToString() => Fault is null
        ? $"Seed {seed} held for {Played.TotalHours:0.0} hours, with fingerprint {Diary.Fingerprint:x16}"
        : $"Seed {seed} FAILED after {Played.TotalSeconds:0.00} s of play: {Fault}\n  The last deeds:\n{Diary}";

    void Run(HeadlessGame game, Circumstances circumstances, Random dice, TimeSpan duration)
    {
        var player = new Player(game);
        var monkey = new Monkey(game, player, circumstances, dice, Note);
        var growth = new GrowthCheck(game);
        // One below the first machine's seed, so the first launch counts as 1 and each step up of
        // the seed as one more.
        var firstSeed = game.Machine.Seed - 1;
        Referee.Watch(game);
        game.Stepped += () =>
        {
            Played += TimeSpan.FromSeconds(game.FrameSeconds);
            Launches = game.Machine.Seed - firstSeed;
            Sightings.Look(game);
        };

        while (Played < duration)
        {
            // Seed 1 may restart in hours 0 to 3 (0 + 1 is odd) but not in 3 to 6; seed 2 does the
            // reverse. Testing against 0 also suits negative odd seeds, whose remainder is -1.
            monkey.MayRestart = ((int)(Played / Spell) + seed) % 2 != 0;
            for (var until = Played + BetweenHomecomings; Played < until && Played < duration;)
            {
                monkey.Act();
            }

            // Network and ads must work again before the way back is checked, or an outage could
            // pass for a fault.
            monkey.CalmDown();
            WayBackCheck.Check(game, player);
            growth.Check();
            game.Machine.Speaker.Voices.RemoveAll(voice => !voice.Loops);
        }

        void Note(string deed) => Diary.Write($"{Played.TotalSeconds,9:0.00} level {player.Level}, {game.Board?.EScreen}: {deed}");
    }
}
