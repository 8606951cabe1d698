using Plumora.Game.Scenes;
using Plumora.Game.Core;

namespace Plumora.Driver;

/// <summary>
/// Opens the whole game on a board that is ready for taps, without the loading screen and the story. A branch is written
/// as its colour ids from the trunk outwards: "223" is two birds of colour 2 under one of colour 3.
/// </summary>
public sealed record Play
{
    const int LevelsToSpare = 3;

    /// <summary>The level that the player has reached. The default comes after the tutorials and before the first ad.</summary>
    public int AtLevel { get; init; } = 6;

    /// <summary>How many the player has of each booster.</summary>
    public int Boosters { get; init; } = 5;

    public int Coins { get; init; }

    /// <summary>The mode of a board that is given by hand.</summary>
    public MapGameMode? Mode { get; init; }

    public bool ShowsModeTutorials { get; init; }

    /// <summary>Whether the services include ads; a build may come without them.</summary>
    public bool HasAds { get; init; } = true;

    public Machine Machine { get; init; } = new();

    /// <summary>A board given by hand; the next few levels are the same again.</summary>
    public static HeadlessGame Board(params string[] branches) => new Play().On(branches);

    /// <summary>One of the game's own levels, with its mode.</summary>
    public static HeadlessGame Level(int level) => new Play { AtLevel = level }.Start();

    /// <inheritdoc cref="Board"/>
    public HeadlessGame On(params string[] branches)
    {
        var level = new Data { data = [.. branches.Select(TableRow)] };
        Mode?.level = AtLevel;
        Machine.Resources["maps"] =
            Json.General.Write(new Maps { maps = [.. Enumerable.Repeat(level, AtLevel + LevelsToSpare)] });
        Machine.Resources["mapgamemode"] = Json.Plain.Write<MapGameMode[]>(Mode is null ? [] : [Mode]);
        return Start();
    }

    public HeadlessGame Start()
    {
        var game = Launch();
        game.WaitForBoard();
        return game;
    }

    /// <summary>Starts the game, and does not wait for the board.</summary>
    public HeadlessGame Launch() => new(Install(), HasAds ? StartAtTheBoard : StartAtTheBoardWithoutAds);

    /// <summary>Stores the player on the machine, and starts nothing.</summary>
    public Machine Install()
    {
        Machine.Store.Values.TryAdd("SaveUserData", Json.General.Write(new UserData
        {
            userCurrentLevel = AtLevel - 1,
            userBirdCoin = Coins,
            userNUndo = Boosters,
            userNBranch = Boosters,
            userNSkip = Boosters,
            userNRemoveBoom = Boosters,
            userNRemoveCage = Boosters,
            userNRemovePrison = Boosters,
            userNRemoveIce = Boosters,
            userNRemoveClock = Boosters,
        }));
        foreach (var mode in ShowsModeTutorials ? [] : Enum.GetValues<EGameMode>().Except([EGameMode.NONE, EGameMode.HIDDEN]))
        {
            Machine.Store[$"TUT_MODE_{mode}"] = 1;
        }

        return Machine;
    }

    static void StartAtTheBoard()
    {
        HeadlessGame.StartWholeGame();
        Director.Register(SceneNames.Loading, () =>
        {
            Director.Load(SceneNames.Main);
            return new Node(SceneNames.Loading);
        });
    }

    static void StartAtTheBoardWithoutAds()
    {
        StartAtTheBoard();
        Director.Register(SceneNames.Boot, () =>
        {
            var boot = BootScene.Build();
            boot.Find("Ads")!.Active = false;
            return boot;
        });
        Director.Load(SceneNames.Boot);
    }

    static Values TableRow(string branch)
    {
        var slots = branch.PadRight(Level_.BirdsPerBranch, '0').Select(colour => colour - '1').ToArray();
        return new Values { Value0 = slots[0], Value1 = slots[1], Value2 = slots[2], Value3 = slots[3] };
    }
}
