using Plumora.Game.Core;

namespace Plumora.Driver;

// The board, as a player sees and taps it. Branches are counted from 0, row by row.
public partial class HeadlessGame
{
    /// <summary>None outside the main scene.</summary>
    public GameController Board
    {
        get
        {
            Run.Enter();
            return GameController.Instance;
        }
    }

    /// <summary>Each branch as the colour ids of its birds, from the trunk outwards.</summary>
    public string[] Branches => [.. Board.ActiveBranchs.Select(branch => string.Concat(branch.ConvertBirdsToArray()))];

    /// <summary>Whether no bird or key is in the air.</summary>
    public bool IsAtRest => Board.ActiveBranchs.TrueForAll(branch => branch.BirdDespawns.Count == 0)
        && (!Board.IsLevelOpen || (Board.CheckComplate()
            && Board.ActiveBranchs.Count == Board.nBranchs
            && GameModeController.instance.birdKeys.TrueForAll(bird => bird.newModeGameController.HoldsKey)));

    /// <summary>How many of a booster the player has.</summary>
    public int Stock(EBooster kind) => Find<UserDataController>().GetBoosterNum(kind);

    public void TapBranch(int index) => Tap(Board.ActiveBranchs[index].Node);

    /// <summary>Taps two branches, and waits until the board is at rest.</summary>
    public void Pour(int from, int to)
    {
        StartPour(from, to);
        Settle();
    }

    /// <summary>Taps two branches, and leaves the birds in the air.</summary>
    public void StartPour(int from, int to)
    {
        TapBranch(from);
        TapBranch(to);
    }

    /// <summary>Waits until the board is at rest, and a moment more for it to be judged.</summary>
    public void Settle()
    {
        WaitUntil(() => IsAtRest);
        Wait(0.1f);
    }

    /// <summary>Waits until a level has been laid out and has settled.</summary>
    public void WaitForBoard() => WaitUntil(() => Board is { IsLevelOpen: true, isInitGame: true } && IsAtRest);

    /// <summary>Kills the game, opens it again and waits for the board.</summary>
    public void Restart()
    {
        KillAndRelaunch();
        WaitForBoard();
    }
}
