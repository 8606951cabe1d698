using Plumora.Tools.Levels;

namespace Plumora.Tools.Tests.Levels;

/// <summary>The corners of the rules, where a model that differed from the game would prove the wrong thing.</summary>
/// <remarks>A bird's place and a move are two digits each: branch and slot, or from and to.</remarks>
public class RulesTests
{
    [Theory]
    [InlineData("11 2 222", false)]
    [InlineData("122 223 311", true)]
    [InlineData("133 233 1244 4412", true)] // One bird could move, but no whole run.
    [InlineData("122 223 311 -", false)]
    public void TheBoardIsOutOfMovesWhenNoWholeRunFits(string board, bool isLost) =>
        Assert.Equal(isLost, new Position(Make(board)).IsLost);

    [Theory]
    [InlineData("2111 211 22", Mode.None, "", "", "01", "02", false)] // Only one bird had room, so two stay on top.
    [InlineData("211 2 -", Mode.Cage, "01", "10", "02", "02", false)] // A lock cuts the run, and its bird stays.
    [InlineData("21 1 -", Mode.Ice, "01", "00", "", "10", true)] // A locked bird takes company.
    [InlineData("12 33 33", Mode.Sleep, "01", "10", "12", "01", true)]
    [InlineData("1 22 22 33 33", Mode.Prison, "00", "10 30", "12", "01", false)] // One key of two.
    [InlineData("1 22 22 33 33", Mode.Prison, "00", "10 30", "12 34", "01", true)]
    [InlineData("1 1 2 -", Mode.Prison, "00", "20", "10", "03", false)] // A bird that flies into the prison stays in.
    public void AMoveIsAcceptedOrRefused(
        string board, Mode mode, string items, string keys, string played, string move, bool allowed)
    {
        Position start = new(Make(board, mode, items, keys));
        var position = Moves(played).Aggregate(start, (before, next) => before.After(next));
        Assert.Equal(allowed, position.Allows(Moves(move).Single()));
    }

    [Theory]
    [InlineData("11 11 22 22", Mode.Cage, "00", "20", "10 23")] // The opened cage lets its branch fly.
    [InlineData("1111 22 22", Mode.Prison, "03", "10", "12 01")] // The opened prison does not.
    [InlineData("11 11 -", Mode.Hidden, "", "00", "10 02 02")] // Nor do four birds with an egg among them.
    [InlineData("1112 222 1", Mode.Hidden, "", "00 01 02", "01 02")] // A whole run hatches at once.
    public void TheBoardIsWonByTheLastMoveAndNoSooner(string board, Mode mode, string items, string keys, string line)
    {
        Position start = new(Make(board, mode, items, keys));
        Assert.True(start.IsWonBy(Moves(line)));
        Assert.False(start.IsWonBy(Moves(line).SkipLast(1)));
    }

    [Theory]
    [InlineData("00", new[] { 2 }, true)] // The move that defuses is not counted.
    [InlineData("00", new[] { 1 }, false)]
    [InlineData("00 10", new[] { 2, 2 }, true)] // The second bomb waits for the first,
    [InlineData("00 10", new[] { 2, 1 }, false)] // but counts the move that defuses the first.
    public void ABombMustBeDefusedInTime(string keys, int[] counts, bool canWin)
    {
        var puzzle = Make("1122 2211 -", Mode.Bomb, "", keys);
        Assert.Equal(canWin, Solver.Solve(puzzle with { Map = puzzle.Map with { MoveCounts = counts } }) is not null);
    }

    [Theory]
    [InlineData("1212 2121", Mode.None, "", "")]
    [InlineData("1212 2121 - -", Mode.Cage, "01", "00")] // The key is under its own lock.
    public void ABoardThatCannotBeWonHasNoSolution(string board, Mode mode, string items, string keys) =>
        Assert.Null(Solver.Solve(Make(board, mode, items, keys)));

    [Fact]
    public void TheLargestBoardIsSolvedFromTheMiddleOfAGame()
    {
        var puzzle = Make("123 4567 8912 345 6789 1234 567 8912 3456 78 9 -", Mode.Ice, "11", "50");
        Assert.True(new Position(puzzle).IsWonBy(Solver.Solve(puzzle)!));
    }

    static Puzzle Make(string board, Mode mode = Mode.None, string items = "", string keys = "") =>
        Puzzle.Of([.. board.Split(' ').Select(birds => birds.Trim('-'))]) with { Map = new(mode, [], Spots(items), Spots(keys)) };

    static Spot[] Spots(string text) => [.. Moves(text).Select(pair => new Spot(pair.From, pair.To))];

    static IEnumerable<Move> Moves(string text) =>
        text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(pair => new Move(pair[0] - '0', pair[1] - '0'));
}
