/*
 * Checks that a rehearsal plays a start ahead in a copy of the run without touching the real one,
 * and that leftover folders of ended processes are removed. Played builds a game, provides its
 * services and starts the rehearsal; a Note in the rehearsed scene then records what it finds
 * there. The test reads those records after Played has returned.
 */
using Plumora.Driver;

namespace Plumora.Engine.Tests;

public sealed class RehearsalTests
{
    /// <summary>
    /// Filled by the Note in the order bell, horn, drum, which the indexes in the test rely on.
    /// </summary>
    readonly List<object?> clientsOfTheCopy = [];

    [Fact]
    public void ACopyPlaysAheadWithThePlayersValuesAndKeepsAllThatItDoesToItself()
    {
        List<string> seen = [];
        // Both games write to the same list, so its single entry proves that just one of them
        // played a copy.
        using var stepped = Played(new Machine(), seen);
        var shown = new Machine { Refit = host => host with { Display = new Blind() } };
        using var game = Played(shown, seen);

        // Only the copy of the shown game plays, in a run of its own, and what it stores stays its own.
        Assert.Equal(["5 in a copy"], seen);
        // Prefs and Services answer for the run that is entered. The copy has set its coins to 9,
        // yet the real value must still be 5.
        game.Run.Enter();
        Assert.Equal(5, Prefs.GetInt("Coins"));
        Assert.Equal(5, shown.Store["Coins"]);

        // It makes its clients as the real run was given them, one for the kinds that share a maker, and lacks the rest.
        var real = Services.Find<IBell>();
        Assert.Same(real, Services.Find<IHorn>());
        Assert.IsType<Bell>(clientsOfTheCopy[0]);
        Assert.NotSame(real, clientsOfTheCopy[0]);
        Assert.Same(clientsOfTheCopy[0], clientsOfTheCopy[1]);
        // The drum was provided as a finished object and not by a maker, so the copy has none.
        Assert.Null(clientsOfTheCopy[2]);
    }

    [Fact]
    public void TheFoldersOfCopiesWhoseProcessHasGoneAreSweptAndNoOthers()
    {
        using var gone = System.Diagnostics.Process.Start("true")!;
        // The process must have ended before the sweep, or its folder would count as in use.
        gone.WaitForExit();
        var temp = Path.GetTempPath();
        // One name carries the id of this living process, the other no id; neither may be swept.
        string[] kept = [$"plumora-rehearsal-{Environment.ProcessId}-a", "plumora-rehearsal-odd"];
        var swept = $"plumora-rehearsal-{gone.Id}-b";
        foreach (var name in kept.Append(swept))
        {
            // The inner folder makes sure that folders with content are removed too.
            Directory.CreateDirectory(Path.Combine(temp, name, "inner"));
        }

        try
        {
            Rehearsal.SweepLeftovers();
            Assert.False(Directory.Exists(Path.Combine(temp, swept)));
            Assert.All(kept, name => Assert.True(Directory.Exists(Path.Combine(temp, name))));
        }
        finally
        {
            foreach (var name in kept.Append(swept).Where(name => Directory.Exists(Path.Combine(temp, name))))
            {
                Directory.Delete(Path.Combine(temp, name), recursive: true);
            }
        }
    }

    HeadlessGame Played(Machine machine, List<string> seen)
    {
        machine.Store["Coins"] = 5;
        var game = new HeadlessGame(machine, start: () => { });
        game.Run.Enter();
        // One delegate serves both kinds, which is what lets bell and horn be the same object.
        Func<Bell> bells = () => new Bell();
        Services.Provide<IBell>(bells);
        Services.Provide<IHorn>(bells);
        Services.Provide<IDrum>(new Drum());
        // Taken before the rehearsal starts, so that the Note can tell the real run from a copy.
        var real = Run.Current;
        Rehearsal.Start(
            () =>
            {
                Director.Register("Scene", () => new Node("Scene").With(new Note(() =>
                {
                    seen.Add($"{Prefs.GetInt("Coins")} {(Run.Current == real ? "in the real run" : "in a copy")}");
                    clientsOfTheCopy.AddRange(Services.Find<IBell>(), Services.Find<IHorn>(), Services.Find<IDrum>());
                    Prefs.SetInt("Coins", 9);
                })));
                Director.Load("Scene");
            },
            seconds: 1);
        game.Step(2);
        return game;
    }

    interface IBell;

    interface IHorn;

    interface IDrum;

    sealed class Bell : IBell, IHorn;

    sealed class Drum : IDrum;

    sealed class Note(Action noted) : Component
    {
        protected override void Start() => noted();
    }

    sealed class Blind : IDisplay
    {
        public bool IsVisible => false;

        public int? RefreshRate => null;

        public void Present(DrawList frame) { }

        public void Expect(DrawList likely) { }
    }
}
