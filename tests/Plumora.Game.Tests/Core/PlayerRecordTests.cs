/*
 * Checks how the player's record is created, taken over from older keys, rescued from its backup
 * and kept over restarts. Most tests fill a Machine's store first and then start the game through
 * Open, whose start action touches UserDataController.Instance, so the controller meets the
 * prepared store. Assertions compare the live record, read through Record, with the raw text under
 * Key in the store or its backup. The backup test runs a full game through Play instead, because
 * it needs a board and passing time.
 */
using Plumora.Driver;
using Plumora.Game.Core;

namespace Plumora.Game.Tests.Core;

public class PlayerRecordTests
{
    const string Key = "SaveUserData";

    /// <summary>
    /// Looked up anew on each use, so after a relaunch it gives the current controller's data and
    /// not a reference kept from the run before.
    /// </summary>
    static UserData Record => UserDataController.Instance.UserData;

    [Fact]
    public void ANewPlayersRecordIsStoredAtOnceInItsFixedForm()
    {
        using var game = Open(new Machine { Store = { ["CustomerUserId"] = "ab-cd" } });

        // The literal is broken over lines only for reading; ReplaceLineEndings joins them again.
        // Field order and the lack of spaces are therefore part of what is checked.
        Assert.Equal(
            """
            {"userName":"","userId":"ab-cd","userCurrentLevel":0,"userAvatarId":0,"userBirdCoin":0,"userBirdSkins":"",
            "userBranchSkins":"","userBackgroundSkins":"","userNUndo":0,"userNBranch":0,"userNSkip":0,"userNRemoveBoom":0,
            "userNRemoveCage":0,"userNRemovePrison":0,"userNRemoveIce":0,"userNRemoveClock":0}
            """.ReplaceLineEndings(""),
            game.Machine.Store[Key]);
    }

    [Fact]
    public void AnEarlierVersionsValuesAreMovedIntoTheRecord()
    {
        using var game = Open(new Machine
        {
            Store =
            {
                ["CurrentLevel"] = 37,
                ["nSkip"] = -2,
                ["nRemoveIce"] = 4,
                ["CustomerUserId"] = "ab-cd",
                ["birdItemData"] = "{}",
            },
        });

        Assert.Equal(("player_ab", 37, "{}"), (Record.userName, Record.userCurrentLevel, Record.userBirdSkins));
        // No undo count was stored and the record gets 2, the stored -2 skips become 0, and the 4
        // for ice passes unchanged.
        Assert.Equal((2, 0, 4), (Record.userNUndo, Record.userNSkip, Record.userNRemoveIce));
        // The two booster keys are gone after the move while the other old keys stay. Ordinal
        // order puts capitals before small letters, which is why birdItemData comes last.
        Assert.Equal(
            ["CurrentLevel", "CustomerUserId", Key, "birdItemData"],
            game.Machine.Store.Values.Keys.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void EachBoosterKeepsItsOwnCountOverARestart()
    {
        using var game = Open(new Machine());
        var kinds = Enum.GetValues<EBooster>().OrderBy(kind => (int)kind).ToList();
        // Each kind is given 10 plus its own value, so a count that landed in another kind's field
        // would show. The record has eight booster fields, which read 10 to 17 after the relaunch;
        // the remaining kinds have no field and read 0.
        kinds.ForEach(kind => UserDataController.Instance.SetBooster(10 + (int)kind, kind));

        game.Relaunch();

        Assert.Equal([0, 10, 11, 12, 13, 14, 15, 16, 17, 0, 0, 0, 0], kinds.Select(UserDataController.Instance.GetBoosterNum));
    }

    /// <summary>
    /// Damage is more than broken JSON: a text that parses but holds level -5 is also set aside. In
    /// the last case the backup is unreadable too, so the player starts at level 0.
    /// </summary>
    [Theory]
    [InlineData("""{"userCurrentLevel":4""", """{"userCurrentLevel":41}""", 41)]
    [InlineData("""{"userCurrentLevel":-5}""", """{"userCurrentLevel":41}""", 41)]
    [InlineData("", """{"userCurrentLevel":41}""", 41)]
    [InlineData("null", "damaged too", 0)]
    public void ADamagedRecordIsKeptAsideAndTheBackupsIsUsed(string damaged, string backup, int level)
    {
        using var game = Open(new Machine { Store = { [Key] = damaged, Backup = { [Key] = backup } } });

        Assert.Equal(level, Record.userCurrentLevel);
        Assert.Equal(level, UserDataController.Instance.SaveUserData?.userCurrentLevel);
        Assert.Equal(damaged, game.Machine.Store[Key + Prefs.SetAsideSuffix]);
    }

    [Fact]
    public void OnlyARunWhoseRecordsAllReadWholeRenewsTheBackup()
    {
        const string Rescue = """{"userCurrentLevel":8,"userBirdCoin":320}""";
        var machine = new Machine { Store = { [Key] = """{"userCurrentLevel":""", Backup = { [Key] = Rescue } } };
        using var game = new Play { Machine = machine }.Start();
        game.Wait(3);
        Assert.Equal((8, 320), (Record.userCurrentLevel, Record.userBirdCoin));
        // This run had to rescue its record, so even after three seconds the backup must still
        // hold the rescue text. Renewing it now would replace the copy that the rescue relied on.
        Assert.Equal(Rescue, machine.Store.Backup[Key]);

        game.Relaunch();
        game.WaitForBoard();
        game.Wait(3);
        Assert.Equal(machine.Store[Key], machine.Store.Backup[Key]);
        // Equal texts alone could also mean two blank records; the 320 coins show that the rescued
        // values reached the renewed backup.
        Assert.Equal(320, Json.General.Read<UserData>((string)machine.Store.Backup[Key]).userBirdCoin);
    }

    [Fact]
    public void ASingletonOutlivesItsSceneButIsNotRevivedOnceDestroyed()
    {
        using var game = Open(new Machine());
        var first = ClaimItemData.Instance;
        Director.Register("Next", () => new Node("Next"));
        Director.Load("Next");
        // Gives the scene change two frames to take effect before the instance is compared.
        game.Step(2);

        Assert.Same(first, ClaimItemData.Instance);
        Assert.Equal([1, 1, 1, 2, 2, 2, 3, 3, 3], first.SaveClaimItems!.claimBranches.Select(item => item.numberVideosToWatch));

        // Once its node is destroyed, asking for the instance must give null and not build a new
        // one.
        first.Node.Destroy();
        Assert.Null(ClaimItemData.Instance);
    }

    /// <summary>
    /// The start action only touches the controller, so these tests run without the loading screen
    /// or a board.
    /// </summary>
    static HeadlessGame Open(Machine machine) => new(machine, () => _ = UserDataController.Instance);
}
