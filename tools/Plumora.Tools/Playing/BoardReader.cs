using Plumora.Driver;
using Plumora.Game.Core;
using Plumora.Tools.Levels;

namespace Plumora.Tools.Playing;

/// <summary>Reads the board on the stage, from the birds themselves and not from what the game has stored of them.</summary>
public static class BoardReader
{
    /// <summary>The board, which must be at rest, as the solver takes it.</summary>
    public static Puzzle ReadPuzzle(this HeadlessGame game)
    {
        var branches = game.Board.ActiveBranchs;
        var modes = GameModeController.instance;
        var mode = (Mode)modes.eGameMode;
        var keys = mode == Mode.Hidden
            ? branches.SelectMany(branch => branch.Birds).Where(bird => bird.newModeGameController.isHidden)
            : modes.birdKeys;
        Spot[] items = mode == Mode.Prison ? [new(modes.branchPrison!.branchId, 0)] : [.. modes.birdItems.Select(SpotOf)];
        int[] fuses = mode == Mode.Bomb ? [.. keys.Select(bird => bird.newModeGameController.modeBoom.MoveCountDown)] : [];
        return new Puzzle(
            [.. branches.Select(branch => branch.ConvertBirdsToArray())],
            new ModeMap(mode, fuses, items, [.. keys.Select(SpotOf)]));
    }

    static Spot SpotOf(Bird bird) => new(bird.Branch.branchId, bird.Branch.BirdIndex(bird));
}
