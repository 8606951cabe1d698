/*
 * Checks how modes are laid over levels: by rules that name a mode and its levels, and by drawing
 * maps for boards of the level table. The first test replaces the rules and reads the mode and its
 * number of keys, the second draws each real mode on 999 boards and checks that the result can be
 * played.
 */
using Plumora.Driver;
using Plumora.Game.Core;

namespace Plumora.Game.Tests.Board;

public class DrawnMapTests
{
    static readonly EGameMode[] Modes = [.. Enum.GetValues<EGameMode>().Except([EGameMode.NONE])];

    [Fact]
    public void RulesGiveTheirLevelsAModeWithOneLockAndThenTwo()
    {
        using var game = Play.Board("11", "11");
        var maps = DataGameMode.instance;
        // CAGE starts at 10 and returns at every third level, so 11 has none. Level 13 fits it as
        // well, but BOOM stands first and wins.
        maps.autoMode = [new(EGameMode.BOOM, 13, 0), new(EGameMode.CAGE, 10, 3), new(EGameMode.HIDDEN, 30, -1)];
        var board = Level_.Of([[1, 2, 3, 4], [2, 3, 4, 5], [3, 4, 5, 1], [4, 5, 1, 2], [5, 1, 2, 3], [], []]);

        Assert.Equal(
            ["NONE 0", "CAGE 1", "NONE 0", "BOOM 1", "CAGE 1", "CAGE 2", "CAGE 1", "HIDDEN 15"],
            new[] { 7, 10, 11, 13, 16, 19, 28, 30 }
                .Select(level => maps.GetLevelGameMode(level - 1, board))
                .Select(map => $"{map.gameMode} {map.keys.Length}"));
    }

    [Fact]
    public void EveryModeCanBeDrawnOnEveryBoardWithoutBuryingItsKeys()
    {
        using var game = Play.Level(6);
        for (var index = 0; index < 999; index++)
        {
            game.Board.CurrentLevel = index;
            var board = game.Board.GetLevel(isRetry: false);
            foreach (var mode in Modes)
            {
                var map = DataGameMode.instance.AutoCreateMap(board, mode, 1020 + index);
                // Colours from the trunk up to the locked bird. A lock opens when its key's flock
                // meets, so a key of such a colour could never be freed.
                var buried = map.items.SelectMany(item => board.Branchs[item.branchIndex].Branch.Take(item.birdIndex + 1));

                Assert.True(map.Fits(board));
                // A mode may fail to fit a board only up to level 300.
                Assert.True(
                    map.gameMode == mode || (map.gameMode == EGameMode.NONE && index < 300),
                    $"{mode} on level {index + 1}");
                Assert.Empty(map.keys.Select(key => board.Branchs[key.branchIndex].Branch[key.birdIndex]).Intersect(buried));
                Assert.All(map.moveCounts, count => Assert.True(count is 15 or 20));
            }
        }
    }
}
