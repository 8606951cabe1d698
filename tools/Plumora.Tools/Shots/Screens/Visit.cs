using System.Text.Json.Nodes;
using Plumora.Driver;
using Plumora.Game.Core;
using Plumora.Tools.Playing;

namespace Plumora.Tools.Shots;

/// <summary>The words in which a tour is written: first the state of the machine, then a start, then taps and pictures.</summary>
sealed class Visit(string language, string stem) : IDisposable
{
    /// <summary>Long enough for whatever a tap opens to come to rest.</summary>
    const float Settling = 1.2f;

    readonly Machine machine = new() { Device = { Language = language } };
    readonly JsonObject remoteValues = [];
    HeadlessGame? game;

    public int Pictures { get; private set; }

    public List<string> Faults { get; } = [];

    HeadlessGame Game => game ?? throw new InvalidOperationException("The tour has not started the game.");

    public Visit Stored(string key, int value) => After(() => machine.Store[key] = value);

    public Visit Dated(int month, int day) =>
        After(() => machine.Calendar.Now = new DateTime(2026, month, day, 12, 0, 0, DateTimeKind.Utc));

    public Visit Setting(string section, string key, JsonNode value) =>
        After(() => (machine.Settings[section] ??= new JsonObject())[key] = value);

    public Visit Remote(string key, JsonNode value)
    {
        remoteValues[key] = value;
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(machine.DataFolder).FullName, "values.json"), $"{remoteValues}");
        return Setting("remoteValues", "source", "values.json");
    }

    /// <summary>Starts as a player does, on the loading screen.</summary>
    public Visit Launch() => After(() => game = new HeadlessGame(machine));

    /// <summary>Starts on the level's own board, or on the one that is given.</summary>
    public Visit Start(Play play, params string[] branches) => After(() =>
    {
        play = play with { Machine = machine };
        game = branches.Length == 0 ? play.Start() : play.On(branches);
    });

    public Visit Start(int level, int coins = 1245, int boosters = 3) =>
        Start(new Play { AtLevel = level, Coins = coins, Boosters = boosters }).Wait(Settling);

    public Visit Do(Action<HeadlessGame> action) => After(() =>
    {
        Game.Run.Enter();
        action(Game);
    });

    public Visit Wait(float seconds) => Do(game => game.Wait(seconds));

    /// <summary>Waits until a node of that name shows, and a little longer.</summary>
    public Visit Await(string name, float then = Settling) =>
        Do(game => game.WaitUntil(() => game.Sees(name), within: 60, $"\"{name}\" shows")).Wait(then);

    /// <summary>Taps each in turn, as soon as it can be tapped and has stopped moving.</summary>
    public Visit Tap(params string[] names) => names.Aggregate(this, (visit, name) => visit.Touch(name).Wait(Settling));

    /// <summary>Taps, and does not wait for what follows.</summary>
    public Visit Touch(string name) => Do(game =>
    {
        game.TryWaitUntil(() => game.CanTap(name), within: 20);
        game.Wait(0.4f);
        game.Tap(name);
    });

    public Visit Scroll(string list, float notches) => Do(game => game.Wheel(list, notches)).Wait(Settling);

    /// <summary>Uses a key of the test panel.</summary>
    public Visit Test(string key) => Tap("Test tab").Touch($"Test board/{key}");

    public Visit Win() => Do(game => new Player(game).WinLevel())
        .Do(game => game.WaitUntil(() => game.Board.EScreen != EScreenName.Ingame));

    public Visit Each<T>(IEnumerable<T> items, Func<Visit, T, Visit> part) => items.Aggregate(this, part);

    /// <summary>Takes a picture, and inspects what it shows.</summary>
    public Visit Shoot(string name) => Do(game =>
    {
        game.Shot($"{stem}-{name}.png", scale: 2 / 3f);
        Pictures++;
        Faults.AddRange(Legibility.Faults(game).Select(fault => $"{name}: {fault}"));
    });

    public void Dispose() => game?.Dispose();

    Visit After(Action action)
    {
        action();
        return this;
    }
}
