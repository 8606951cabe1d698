/*
 * Plays random steps on a fixed deal in each game mode and checks the store after every frame.
 * AnyStep generates the steps, Take turns each into taps, a restart or a rest, and
 * AssertStoreIsSound then runs frame by frame, because a kill may come at any of them. Comparing
 * the screen with the store needs a board at rest, so AssertShownIsStored settles the game first.
 * A run ends early once the level is won, since the deal and its marks no longer apply.
 */
using CsCheck;
using Plumora.Driver;
using Plumora.Game.Core;

namespace Plumora.Game.Tests.Board;

/// <summary>A hasty player who does anything at any moment, on a machine that may die between any two frames.</summary>
public class RandomPlayTests
{
    /// <summary>
    /// Five colours with four birds each, so every colour can make one flock, plus an empty branch
    /// to start from.
    /// </summary>
    static readonly string[] Deal = ["1122", "2331", "441", "3524", "554", "35", ""];

    /// <summary>
    /// The weights add up to 37, and the last entry spreads its 7 over all acts, so pours make up
    /// about 21 of 37 steps. Short waits of 0 to 4 frames make steps collide with birds in flight;
    /// the longer ones let moves land.
    /// </summary>
    static readonly Gen<Step> AnyStep = Gen.Select(
        Gen.Frequency(
            (20, Gen.Const(Act.Pour)),
            (4, Gen.Const(Act.Undo)),
            (3, Gen.Const(Act.Kill)),
            (3, Gen.Const(Act.Rest)),
            (7, Gen.Enum<Act>())),
        Gen.Int[0, 999],
        Gen.Frequency((2, Gen.Int[0, 4]), (3, Gen.Int[5, 60])),
        (act, choice, frames) => new Step(act, choice, frames));

    enum Act
    {
        Pour,
        Tap,
        Undo,
        Branch,
        Remove,
        Kill,
        Rest,
    }

    /// <summary>
    /// Places are branch and bird: in CAGE, 20 and 40 are the first birds of the third and fifth
    /// branches, and 03 is the last bird of the first. The HIDDEN list covers every bird of the
    /// deal but the outermost on each branch.
    /// </summary>
    [Theory]
    [InlineData(EGameMode.NONE, "", "")]
    [InlineData(EGameMode.BOOM, "", "03 32")]
    [InlineData(EGameMode.CAGE, "20 40", "03 13")]
    [InlineData(EGameMode.ICE, "20 40", "03 13")]
    [InlineData(EGameMode.SLEEP, "20 40", "03 02")]
    [InlineData(EGameMode.PRISON, "42", "03 13")]
    [InlineData(EGameMode.HIDDEN, "", "00 01 02 10 11 12 20 21 30 31 32 40 41 50")]
    public void NoBirdOrMarkIsEverLost(EGameMode mode, string items, string keys) => AnyStep.Array[20, 45].Sample(
        steps =>
        {
            using var game = new Play { Mode = Peeks.Map(mode, items, keys, 60, 60), Boosters = 99 }.On(Deal);
            game.FrameSeconds = 1 / 30f;
            // Taken before the first step, while all keys are still on their birds; later frames
            // are held against this set.
            var keyColours = KeyColours(game.Marked);
            foreach (var step in steps.TakeWhile(_ => game.Level == 6))
            {
                Take(game, step, mode);
                // Runs at least one frame even when Frames is 0. At 30 frames a second, 60 means
                // about two seconds.
                for (var frame = 0; frame <= step.Frames; frame++)
                {
                    game.Step();
                    AssertStoreIsSound(game, keyColours);
                }
            }

            AssertShownIsStored(game);
            Assert.DoesNotContain(game.Complaints, line => line.Contains("does not fit"));
        },
        iter: 8,
        threads: 1);

    static void Take(HeadlessGame game, Step step, EGameMode mode)
    {
        var branches = game.Board.ActiveBranchs;
        switch (step.Act)
        {
            // With no legal pour this case does not match and the step passes without a tap.
            case Act.Pour when LegalPours(game.Branches) is { Count: > 0 } pours:
                var (from, to) = pours[step.Choice % pours.Count];
                // A branch that is already picked is tapped first to drop it; otherwise the tap on
                // the source could count as the second half of another pour. A null entry is
                // skipped by TryTap.
                Array.ForEach(
                    [game.Selected, from, to],
                    index => TryTap(game, index is null ? null : branches[index.Value].Node));
                break;
            case Act.Tap:
                TryTap(game, branches[step.Choice % branches.Count].Node);
                break;
            case Act.Undo or Act.Branch or Act.Remove:
                var button = step.Act == Act.Undo ? "Undo" : step.Act == Act.Branch ? "Extra branch" : ModeTests.RemoverOf(mode);
                TryTap(game, game.FindAll($"Hud/{button}").FirstOrDefault());
                break;
            case Act.Kill:
                AssertRestartShowsTheStore(game);
                break;
            case Act.Rest:
                AssertShownIsStored(game);
                break;
        }

        // The popup is closed here so that the following steps can play on.
        if (game.Board.EScreen == EScreenName.PopupOutOfMove)
        {
            game.TapWhenReady("Out-of-moves popup/Close");
        }
    }

    /// <summary>
    /// Random steps often aim at something covered, moving or absent, so those taps are dropped
    /// instead of failing the run.
    /// </summary>
    static void TryTap(HeadlessGame game, Node? node)
    {
        if (node is not null && game.CanTap(node))
        {
            game.Tap(node);
        }
    }

    /// <summary>The pours that colour and room allow; those that gather a colour come up three times as often.</summary>
    static List<(int From, int To)> LegalPours(string[] board) =>
    [
        .. from source in board.Index()
           from target in board.Index()
           where source.Index != target.Index && source.Item.Length > 0 && target.Item.Length < 4
           where target.Item.Length == 0 || target.Item[^1] == source.Item[^1]
           from _ in Enumerable.Range(0, target.Item.Length == 0 ? 1 : 3)
           select (source.Index, target.Index),
    ];

    /// <summary>
    /// Each piece before an exclamation mark ends in the digit of the marked bird: "1122!2331!441"
    /// gives 2 and 1. The last piece has no mark after it and is left out.
    /// </summary>
    static HashSet<int> KeyColours(string[] marked) =>
        [.. string.Concat(marked).Split('!').SkipLast(1).Select(upToKey => upToKey[^1] - '0')];

    static void AssertStoreIsSound(HeadlessGame game, HashSet<int> keyColours)
    {
        // Nothing is stored before the first move has landed or after a win, so there is nothing
        // to check.
        if (game.Stored<Level_>("SavedLevel") is not { } board)
        {
            return;
        }

        var map = game.StoredMap!;
        Assert.True(board.HasFourOfEachColour);
        Assert.True(map.Fits(board));
        // Keys may disappear as they are used, but a remaining one must sit on a bird of a
        // starting key colour, which catches indices that slipped to another bird. In HIDDEN the
        // places mean covered birds, so colours say nothing there.
        if (map.gameMode != EGameMode.HIDDEN)
        {
            Assert.Subset(keyColours, map.keys.Select(key => board.Branchs[key.branchIndex].Branch[key.birdIndex]).ToHashSet());
        }
    }

    static void AssertRestartShowsTheStore(HeadlessGame game)
    {
        // Read before the kill, because the relaunched game may write to the store itself.
        var (stored, history) = (game.StoredBranches, game.Stored<ListLevel>("SavedUndo")?.Levels.Count ?? 0);
        game.KillAndRelaunch();
        game.WaitUntil(() => game.Board is { IsLevelOpen: true });
        if (game.Level == 6)
        {
            Assert.Equal(stored.Length > 0 ? stored : Deal, game.Branches);
            Assert.Equal(history, game.Board.PreviousState.Levels.Count);
        }

        // A last flock whose key was in the air has gone with it, and the level is won.
        game.WaitUntil(() => game.Level != 6 || (game.Board.isInitGame && game.IsAtRest));
    }

    static void AssertShownIsStored(HeadlessGame game)
    {
        game.Settle();
        game.Wait(0.7f);
        if (game.Level != 6 || game.StoredBranches.Length == 0)
        {
            return;
        }

        var map = game.StoredMap!;
        var birds = game.Board.ActiveBranchs.SelectMany(branch => branch.Birds).ToList();
        var marked = birds.Where(bird => bird.newModeGameController is { HoldsKey: true } or { isHidden: true });
        Assert.Equal(game.Branches, game.StoredBranches);
        Assert.Equal(marked.Select(bird => bird.PosItem()).ToHashSet(), [.. map.keys]);
        // Locked birds must be shown exactly when the stored map has both a lock and a key left.
        Assert.Equal(map.items.Length > 0 && map.keys.Length > 0, birds.Exists(bird => bird.newModeGameController.IsLocked));
        Assert.DoesNotContain(game.Board.ActiveBranchs, branch => branch.isFilled);
        Assert.True(game.Board.MoveBirdComplete);
        game.AssertAllPerched();
    }

    readonly record struct Step(Act Act, int Choice, int Frames);
}
