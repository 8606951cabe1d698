using Plumora.Driver;
using Plumora.Game.Core;

namespace Plumora.Game.Tests.Board;

/// <summary>Short ways to say what is on the board and in the store.</summary>
static class Peeks
{
    /// <summary>A mode map whose places are written as branch and bird: "21" is the second bird of the third branch.</summary>
    public static MapGameMode Map(EGameMode mode, string items, string keys, params int[] moveCounts) =>
        new() { gameMode = mode, items = Places(items), keys = Places(keys), moveCounts = moveCounts };

    public static string[] Spelled(Level_ level) => [.. level.Branchs.Select(branch => string.Concat(branch.Branch))];

    extension(HeadlessGame game)
    {
        public string[] StoredBranches => game.Stored<Level_>("SavedLevel") is { } level ? Spelled(level) : [];

        public MapGameMode? StoredMap => game.Stored<MapGameMode>("SaveLevelGameMode");

        public int? Selected => game.Board.from?.branchId;

        public int Level => game.Board.CurrentLevel + 1;

        public List<string> Complaints => [.. game.Logs.Where(line => line.Level != LogLevel.Info).Select(line => line.Message)];

        /// <summary>The branches with their marks: # after a locked bird, ! after a key or a bomb, ? after an egg.</summary>
        public string[] Marked => [.. game.Board.ActiveBranchs.Select(branch => string.Concat(branch.Birds.Select(WithMark)))];

        public T? Stored<T>(string key)
            where T : class => game.Machine.Store.Values.GetValueOrDefault(key) is string text ? Json.Plain.Read<T>(text) : null;

        /// <summary>Taps a booster, and waits until it has done its work and the next may be used.</summary>
        public void Use(string button)
        {
            game.Tap(button);
            game.Wait(2.1f);
            game.Settle();
        }

        /// <summary>
        /// Every bird on the stage belongs to a branch, shows there, and sits on its own perch facing the middle.
        /// </summary>
        public void AssertAllPerched()
        {
            var branches = game.Board.ActiveBranchs;
            Assert.Equal(branches.Sum(branch => branch.Birds.Count), game.Board.BranchParent.GetAllInChildren<Bird>(false).Count);
            foreach (var branch in branches)
            {
                foreach (var (bird, perch) in branch.Birds.Zip(branch.CurrentPosBirds))
                {
                    Assert.InRange(Vector2.Distance(perch.Position, bird.Node.Position), 0, 0.01f);
                    Assert.Equal(perch.Position.X < 0 ? 180 : 0, bird.skeletonAnimation.Node.WorldYaw);
                    Assert.NotEqual(bird.newModeGameController.isHidden, bird.skeletonAnimation.IsRunning);
                }
            }
        }
    }

    static Pos[] Places(string text) =>
        [.. text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(place => new Pos(place[0] - '0', place[1] - '0'))];

    static string WithMark(Bird bird) => bird.id + 1 + bird.newModeGameController switch
    {
        { IsLocked: true } => "#",
        { HoldsKey: true } => "!",
        { isHidden: true } => "?",
        _ => "",
    };
}
