/*
 * Reads the shipped level table once, shared by the tests, and checks that its levels can be won,
 * are well formed and differ, and that modes and difficulty come where they should. The solver
 * proves that a level can be won; a careless player with a fixed seed measures how hard it is.
 * Level n sits at index n - 1.
 */
using Plumora.Tools.Levels;

namespace Plumora.Tools.Tests.Levels;

/// <summary>The levels as they ship.</summary>
public class LevelTableTests
{
    static readonly Puzzle[] Table = LevelFiles.Read(Repository.Content("resources"));

    [Fact]
    public void EveryLevelIsWonByItsSolutionWithoutAPopup() =>
        Assert.All(Table, level => Assert.True(Solver.Solve(level) is { } line && new Position(level).IsWonBy(line)));

    [Fact]
    public void EveryBoardPassesTheLevelCheckAndIsUnlikeTheOthers()
    {
        Assert.Equal(999, Table.Select(Fingerprint.Of).Distinct().Count());
        Assert.All(Table, level =>
        {
            Assert.InRange(level.Branches.Length, 2, 11);
            // CountBy pairs a colour with its number of birds, so a colour that occurs at all must
            // occur four times.
            Assert.All(level.Spots().CountBy(level.ColourAt), colour => Assert.True(colour is { Key: >= 1 and <= 9, Value: 4 }));
            Assert.DoesNotContain(level.Branches, birds => birds.Length == 4 && birds.Distinct().Count() == 1);
            Assert.False(new Position(level).IsLost);
        });
    }

    /// <summary>
    /// Here 1, 2 and 3 become 7, 5 and 9: "1123" turns into "7759", now last, and "12" into "75",
    /// now first.
    /// </summary>
    [Fact]
    public void ARecolouredAndReorderedBoardCountsAsTheSame() =>
        Assert.Equal(
            Fingerprint.Of(Puzzle.Of("1123", "2213", "33", "12")),
            Fingerprint.Of(Puzzle.Of("75", "5579", "99", "7759")));

    [Fact]
    public void TheFirstLevelIsTheOnePourThatTheTutorialShows()
    {
        Assert.Equal(2, Table[0].Branches.Length);
        Assert.True(new Position(Table[0]).IsWonBy([new Move(0, 1)]));
    }

    [Theory]
    [InlineData(Mode.Hidden, 8)]
    [InlineData(Mode.Bomb, 12)]
    [InlineData(Mode.Cage, 15)]
    [InlineData(Mode.Ice, 19)]
    [InlineData(Mode.Sleep, 23)]
    [InlineData(Mode.Prison, 27)]
    public void AModeArrivesOnAnEasyBoardAndKeepsComingBack(Mode mode, int debut)
    {
        // FindIndex gives -1 for a mode that is missing, which becomes 0 and matches no debut.
        Assert.Equal(debut, Array.FindIndex(Table, level => level.Map.GameMode == mode) + 1);
        Assert.InRange(new CarelessPlayer(new Random(1)).WinRate(Table[debut - 1], 500), 0.88, 1);
        Assert.InRange(Table.Count(level => level.Map.GameMode == mode), 40, 80);
    }

    [Fact]
    public void ABombLeavesThreeToSixMovesToSpare() =>
        Assert.All(
            Table.Where(level => level.Map.GameMode == Mode.Bomb),
            level => Assert.InRange(level.Map.MoveCounts[0] - Solver.MovesToDefuse(level).GetValueOrDefault(), 3, 6));

    [Theory]
    [InlineData(1, 10, 0.95)]
    [InlineData(11, 50, 0.75)]
    [InlineData(51, 300, 0.45)]
    [InlineData(301, 999, 0.25)]
    public void ACarelessPlayerWinsLessFromBandToBand(int first, int last, double rate)
    {
        CarelessPlayer player = new(new Random(1));
        // Levels 11 to 50 are the range 10..50, whose end is left out. One player serves the whole
        // band, so its random numbers run on from level to level.
        Assert.Equal(rate, Table[(first - 1)..last].Average(level => player.WinRate(level, 50)), tolerance: 0.03);
    }

    [Fact]
    public void PickingAgainGivesTheLevelsThatShip() =>
        Assert.All([12, 27, 55], level => Assert.Equal(Table[level - 1].Branches, new LevelPicker(level).Next().Branches));
}
