/*
 * Plays the tutorials by what a player sees and taps: the pointing hand, the marks on the
 * branches, the explanations of modes and the spotlight. Play sets the level or the exact board
 * and whether mode tutorials appear; the tests then wait, tap and check what is visible. Steps
 * reduces the analytics lines of one tutorial phase to their event names, to show that it began
 * and was completed.
 */
using Plumora.Driver;
using Plumora.Game.Core;

namespace Plumora.Game.Tests.Core;

public class TutorialTests
{
    [Fact]
    public void TappingWhereTheHandPointsWinsTheFirstLevel()
    {
        using var game = Play.Level(1);
        Assert.True(game.Sees("Welcome"));

        // Loops over a copy, because a change to the board's own list during the taps would make
        // the loop throw.
        foreach (var branch in game.Board.ActiveBranchs.ToList())
        {
            game.Wait(2.2f);
            var hand = game.Find("Tutorial hand").Children[0];
            // The fingertip is the point half the hand's height along its own Y axis, turned into
            // world coordinates to compare it with the branch and then into stage coordinates for
            // the tap.
            var fingertip = hand.ToWorld(new Vector2(0, hand.Size.Y / 2));
            Assert.True(game.Sees("Tutorial hand") && branch.Node.WorldRect.Contains(fingertip));
            game.TapAt(Stage.FromWorld(fingertip));
        }

        // CurrentLevel counts from 0, so 1 means that the first level is won.
        game.WaitUntil(() => game.Board.CurrentLevel == 1);
        Assert.False(game.Sees("Tutorial hand"));
        Assert.Equal(["tutorial_begin", "tutorial_complete"], Steps(game, "tut_1"));
    }

    [Fact]
    public void TheSecondLevelMarksWhereThePickedBirdsMayGo()
    {
        using var game = new Play { AtLevel = 2 }.On("21", "1", "12", "2321", "333", "");

        game.TapBranch(0);
        // Branch 0 offers its last bird, a 1. Branch 1 ends in 1 and branch 5 is empty, so both
        // get a tick; 2 and 4 end in other birds and get a cross. Branch 3 also ends in 1 but
        // already holds four birds, and gets no mark.
        Assert.Equal([1, 5], Marked("Tick"));
        Assert.Equal([2, 4], Marked("Cross"));

        // A second tap on the same branch lets go of the birds, which must clear the marks as
        // well.
        game.TapBranch(0);
        Assert.Empty(Marked("Tick").Concat(Marked("Cross")));

        // A mark is matched to a branch by position: the index is that of the branch whose
        // rectangle contains it, or -1 if there is none.
        IEnumerable<int> Marked(string mark) => game.FindAll($"Marks/{mark}").Where(node => node.Active)
            .Select(node => game.Board.ActiveBranchs.FindIndex(branch => branch.Node.WorldRect.Contains(node.Position)));
    }

    [Theory]
    [InlineData(12, "Bomb", "tut_boom")]
    [InlineData(15, "Cage", "tut_cage")]
    [InlineData(19, "Ice", "tut_ice")]
    [InlineData(23, "Sleep", "tut_sleep")]
    [InlineData(27, "Prison", "tut_prison")]
    public void AModeIsExplainedOnceAndThenGivesTheBoardBack(int level, string mode, string phase)
    {
        using var game = new Play { AtLevel = level, ShowsModeTutorials = true }.Start();
        Assert.True(game.Sees($"{mode} tutorial"));
        Assert.False(game.CanTap("branch 0"));

        // Nothing is tapped here, so the explanation has to end by itself within this time.
        game.Wait(3.2f);
        Assert.True(game.CanTap("branch 0") && !game.Sees($"{mode} tutorial"));
        Assert.Equal(["tutorial_begin", "tutorial_complete"], Steps(game, phase));

        game.Restart();
        Assert.False(game.Sees($"{mode} tutorial"));
    }

    [Fact]
    public void AModesTutorialCanBeTappedAwayAfterItsFirstSecondAndDoesNotComeBack()
    {
        using var game = new Play { AtLevel = 15, ShowsModeTutorials = true }.Launch();
        game.WaitUntil(() => game.Sees("Cage tutorial"));
        // The first tap comes half a second after the tutorial appears and must be ignored. The
        // second comes after about a second and a half and closes it.
        game.Wait(0.5f);
        game.Tap("Mode backdrop");
        game.Wait(1);
        Assert.True(game.Sees("Cage tutorial"));

        game.Tap("Mode backdrop");
        game.Wait(0.5f);

        Assert.False(game.TryWaitUntil(() => game.Sees("Mode backdrop") || game.Sees("Cage tutorial"), within: 5));
    }

    [Fact]
    public void TheSpotlightHoldsOffHintsUntilItIsTappedAway()
    {
        using var game = Play.Level(6);
        PopupTutorial.Instance.SetTutMoreBranch();
        // Without the spotlight a hint comes within six seconds, as the end of this test shows, so
        // seven quiet seconds mean that it is held back.
        Assert.False(game.TryWaitUntil(() => game.Sees("Hint hand"), within: 7));

        game.Tap("Leave spotlight");

        game.WaitUntil(() => game.Sees("Hint hand") && game.CanTap("Undo"), within: 6);
    }

    /// <summary>By name, since an event that had to wait for the service may be overtaken.</summary>
    static IEnumerable<string> Steps(HeadlessGame game, string phase) => game.AnalyticsEvents()
        .Where(line => line.Contains($"'{phase}'", StringComparison.Ordinal))
        .Select(line => line.Split(' ')[0])
        .Order();
}
