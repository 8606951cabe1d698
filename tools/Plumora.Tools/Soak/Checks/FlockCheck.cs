/*
 * Counts the birds of each colour on every call while a level is open, but compares the stage and
 * the stored board with the branches only once per rest. Any unrest restarts the clock and allows
 * a new look at the next rest. A rule that fails throws a BreachException that lists the branches.
 */
using Plumora.Driver;
using Plumora.Game.Core;

namespace Plumora.Tools.Soak.Checks;

/// <summary>Every colour has four birds or none, and a board at rest is shown and stored as it is.</summary>
sealed class FlockCheck(HeadlessGame game)
{
    // Long enough for the last landing, hatching and sliding branch.
    const float SecondsToRest = 2;
    const float PerchTolerance = 0.05f;

    /// <summary>
    /// Moves forward to the current game time on each call that finds no calm board, so the
    /// distance from it to now is the length of the rest.
    /// </summary>
    double restsSince;
    bool hasLooked;

    public void Check()
    {
        if (game.Board is not { IsLevelOpen: true } board)
        {
            (restsSince, hasLooked) = (Time.Game, false);
            return;
        }

        CountColours(board);
        if (!game.IsAtRest || !board.isInitGame || board.isShowPopupFail)
        {
            (restsSince, hasLooked) = (Time.Game, false);
        }
        else if (!hasLooked && Time.Game > restsSince + SecondsToRest)
        {
            hasLooked = true;
            LookAtBirds(board);
            LookAtStore(board);
        }
    }

    void CountColours(GameController board)
    {
        // Indexed by bird.id, so each id must lie below BIRD_DEFAULT.
        Span<int> counts = stackalloc int[GameDefine.BIRD_DEFAULT];
        foreach (var branch in board.ActiveBranchs)
        {
            Expect(branch.Birds.Count <= Level_.BirdsPerBranch, "A branch is overfull");
            foreach (var bird in branch.Birds)
            {
                counts[bird.id]++;
            }
        }

        // Colours are summed over the whole board, so three birds on one branch and one on another
        // pass, while five or eight of a colour fail.
        Expect(!counts.ContainsAnyExcept(0, Level_.BirdsPerBranch), "A colour has neither four birds nor none");
    }

    void LookAtBirds(GameController board)
    {
        List<Bird> perched = [.. board.ActiveBranchs.SelectMany(branch => branch.Birds)];
        var shown = Director.FindAll<Bird>();
        // Equal counts alone would miss one bird swapped for another, hence the second test for
        // strangers.
        Expect(shown.Count == perched.Count && !shown.Except(perched).Any(), "The birds on the stage are not those of the branches");
        foreach (var branch in board.ActiveBranchs)
        {
            Expect(!branch.isFilled || board.FlocksWaitForTheWin, "A free flock does not fly away");
            foreach (var (bird, perch) in branch.Birds.Zip(branch.CurrentPosBirds))
            {
                Expect(Vector2.Distance(bird.Node.Position, perch.Position) < PerchTolerance, "A bird is not on its perch");
                Expect(bird.skeletonAnimation.Node.Active || bird.newModeGameController.isHidden, "A bird cannot be seen");
            }
        }
    }

    void LookAtStore(GameController board)
    {
        var stored = board.SavedLevel?.Branchs.Select(branch => string.Concat(branch.Branch)).ToList();
        // Without a stored board the comparison yields null, and then only an empty undo history
        // passes.
        Expect(stored?.SequenceEqual(game.Branches) ?? board.PreviousState.Levels.Count == 0,
            $"The stored board [{string.Join(", ", stored ?? [])}] is not the one shown");
    }

    void Expect(bool holds, string otherwise)
    {
        if (!holds)
        {
            throw new BreachException($"{otherwise}: [{string.Join(", ", game.Branches)}].");
        }
    }
}
