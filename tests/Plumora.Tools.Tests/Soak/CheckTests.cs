/*
 * Shows that the soak run's checks catch what they should and let odd but lawful moments pass.
 * Most tests attach a Referee or another check to a headless game, change one thing behind the
 * game's back and expect an exception that names it. Breaks pairs a piece of the expected message
 * with the action that provokes it, and its keys feed the theory. Checks are attached before the
 * break, and the game moves only as the test steps or waits.
 */
using Plumora.Driver;
using Plumora.Game.Core;
using Plumora.Game.Screens;
using Plumora.Game.Shop;
using Plumora.Sdk.Ads;
using Plumora.Tools.Playing;
using Plumora.Tools.Soak;
using Plumora.Tools.Soak.Checks;

namespace Plumora.Tools.Tests.Soak;

/// <summary>A check that cannot fail proves nothing, so each one is shown a game that has been broken on purpose.</summary>
public class CheckTests
{
    /// <summary>
    /// A key need only be a telling part of the message. The actions run on a watched board with
    /// 1000 coins, after one pour from branch 0 to branch 2.
    /// </summary>
    static readonly Dictionary<string, Action<HeadlessGame>> Breaks = new()
    {
        ["An exception escaped"] = _ => After.Game(0.1f, () => throw new InvalidOperationException()),
        ["has complained"] = _ => Log.Warning("The stored board does not fit."),
        ["neither four birds nor none"] = game => game.Board.ActiveBranchs[0].Birds[0].id++,
        ["not those of the branches"] = game => game.Board.ActiveBranchs[0].Birds[0].Node.Active = false,
        ["not on its perch"] = game => game.Board.ActiveBranchs[0].Birds[0].Node.Position = Vector2.Zero,
        ["is not the one shown"] = game => game.Board.SavedLevel = Level_.Of([[1, 1, 1, 1]]),
        ["left over the board"] = _ => UIPopupController.Instance.FadeInPanelBG(),
        ["names another level"] = game => game.Board.TxtLevel.Text = "LEVEL 5",
        ["counter shows 7"] = _ => UIBirdCoinController.instance.TxtBirdCoin = 7,
        ["bomb has run out"] = game =>
        {
            // Once the bomb has gone off, the popup is hidden and the screen set back, so that
            // play seems to go on with a spent bomb on the board.
            game.Board.ActiveBranchs[0].Birds[0].newModeGameController.SetModeBoom(0, 0);
            game.Wait(2);
            UIPopupController.Instance.HideAllPopup();
            game.Board.EScreen = EScreenName.Ingame;
        },
        ["nobody has its key"] = game => game.Board.ActiveBranchs[0].Birds[0].newModeGameController.itemId = 0,
        ["Hud/Undo is missing"] = game => game.Find("Hud/Undo").Scale = Vector2.Zero,
        ["not the mode's"] = _ => BoosterController.instance.SetActiveBoosterRemove(EGameMode.CAGE),
        ["restart has changed"] = game => RestartCheck.Check(game, () =>
        {
            // The stored undo is taken away just before the relaunch, so the game that comes back
            // differs from the one that was left.
            game.Machine.Store.Values.Remove("SavedUndo");
            game.KillAndRelaunch();
        }),
        ["no win or skip"] = game => game.Board.CurrentLevel++,
        ["1000 coins have become 1015"] = _ => Pay(15),
        ["1000 coins have become 850"] = _ => Pay(-150),
        ["1015 coins have become 1030"] = game => WinAndPay(game, 15, 15),
        ["1015 coins have become 1045"] = game => WinAndPay(game, 30),
        ["has not been paid for"] = game =>
        {
            // As a game that finds a cleared board at its launch and counts its win, but forgets the reward.
            foreach (var branch in game.Board.ActiveBranchs)
            {
                // Both the nodes and the lists are emptied, so that the birds shown still agree
                // with those of the branches and only the missing reward is left to find.
                branch.Birds.ForEach(bird => bird.Node.Active = false);
                branch.Birds.Clear();
            }

            // The step lets the empty board be seen before the level goes up. That sets this break
            // apart from the one that raises CurrentLevel on a board with birds.
            game.Step();
            game.Board.CurrentLevel++;
        },
        ["undo has changed by 1"] = _ => BoosterController.instance.nUndo++,
        ["undo has changed by -1"] = _ => BoosterController.instance.nUndo--,
        ["has come by no rule"] = _ => ShopSkinsController.Instance.Grant(TabShop.branch, ItemId.BRANCH_IAP_1),
        ["is lost"] = _ => ShopSkinsController.Instance.skinBranchData[0].isUnlocked = false,
        ["1000 coins have become 0"] = game =>
        {
            // The new user data names a level but no coins, so the restart loads 0 where there
            // were 1000.
            game.Machine.Store["SaveUserData"] = Json.General.Write(new UserData { userCurrentLevel = 5 });
            game.Restart();
        },
    };

    /// <summary>
    /// Only the keys are handed to xUnit: a string can name a test case, where a delegate could not
    /// be serialised.
    /// </summary>
    public static TheoryData<string> Complaints => [.. Breaks.Keys];

    [Theory]
    [MemberData(nameof(Complaints))]
    public void TheRefereeSeesEachBreak(string complaint)
    {
        using var game = new Play { Coins = 1000 }.On("1212", "2121", "", "");
        Referee.Watch(game);
        // A lawful move comes first, which the Referee must let pass. It leaves 1, 2, 1 on branch
        // 0, so the breaks still find a bird there.
        game.Pour(0, 2);

        // The break and the wait are both inside, since some breaks throw at once and others only
        // when the game runs on.
        var breach = Assert.ThrowsAny<Exception>(() =>
        {
            Breaks[complaint](game);
            game.Wait(5);
        });

        Assert.Contains(complaint, breach.Message);
    }

    /// <summary>
    /// Work posted to a game that stands still out of focus is done together in its first frame back, where a popup may
    /// open and close again, as the settings do here. The check must give its backdrop the time to fade, as after any popup.
    /// </summary>
    [Fact]
    public void APopupThatCameAndWentInTheFirstFrameBackHasItsBackdropFadeInPeace()
    {
        using var game = Play.Board("1212", "2121", "", "");
        Referee.Watch(game);
        game.Tap("Hud/Settings");
        game.Wait(1);
        game.Tap("Settings popup/Close");
        game.WaitUntil(() => game.Board.EScreen == EScreenName.Ingame && !UIPopupController.Instance.shield.Active);
        game.Wait(4.3f);

        // Without running in the background, the unfocused game leaves posted work in its queue
        // through the thirty steps below.
        game.Run.RunsInBackground = false;
        game.SetFocus(false);
        MainThread.Post(() => UIPopupController.Instance.DoShowPopup(UIPopupController.ShowPopup.Settings, doFadeIn: true));
        game.Step(30);
        // Find runs now, while posting, and only OnClose waits for the queue. The popup's
        // component must therefore exist before the queued opening has run.
        MainThread.Post(game.Find<UIPopupSettings>().OnClose);
        game.SetFocus(true);

        game.Wait(6);
        // The Referee has watched throughout, so reaching this line already means that it raised
        // nothing.
        Assert.False(UIPopupController.Instance.panelPopup.Active);
    }

    /// <summary>A notice such as the lost network may come over the completion board while its video plays.</summary>
    [Fact]
    public void TheVideoOnACompletedSetPaysItsBonusThoughANoticeHasComeOverTheBoard()
    {
        using var game = new Play { AtLevel = 10, Machine = { Store = { ["IsRated"] = 1 } } }.On("11", "11");
        Referee.Watch(game);
        game.StartPour(0, 1);
        game.WaitUntil(() => game.CanTap("Completion board/Video"), within: 20);
        game.Wait(0.5f);
        game.Tap("Completion board/Video");
        game.WaitUntil(() => game.Sees("House ad"));

        // Setting the screen's state while the advert is up is enough to play the notice's part.
        // The bonus must not depend on that state still naming the completion board.
        game.Board.EScreen = EScreenName.PopupNoInternet;
        game.TapWhenReady("AdDone");
        game.Wait(4);
        Assert.Equal(60, UserDataController.Instance.UserData.userBirdCoin);
    }

    /// <summary>
    /// Two loads of a video may cross, as the reload after a video and the refresh after a long absence did: the first to
    /// come is shown while the second is still on its way, so that the state of the format speaks for the second.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASkipIsAVideosRewardOnlyWhenTheVideoIsWatched(bool isWatched)
    {
        // With no boosters and no coins, the video is the only way to pay for a skip.
        using var game = new Play { Boosters = 0, Coins = 0 }.On("1212", "2121", "", "");
        Referee.Watch(game);
        var level = game.Board.CurrentLevel;
        game.Wait(3);
        game.Tap("Hud/Boosters/Row/Skip");
        game.WaitUntil(() => game.CanTap("Booster popup/Video"));

        var adapter = game.Find<AdsInstanceAdmob>();
        adapter.RequestRewardedAd();
        game.Wait(0.15f);
        // The second request goes out 0.15 seconds after the first, and the tap follows as soon as
        // a video is ready, so that the two loads can cross.
        adapter.RequestRewardedAd();
        game.WaitUntil(() => adapter.IsVideoAdsReady());
        game.Tap("Booster popup/Video");
        game.WaitUntil(() => game.Sees("House ad"));

        if (isWatched)
        {
            game.TapWhenReady("AdDone");
            // The level must go up by one without a complaint, which shows that the Referee
            // accepted the video as payment.
            game.WaitUntil(() => game.Board.CurrentLevel == level + 1, within: 8);
            return;
        }

        game.Tap("AdClose");
        game.Wait(0.5f);
        var breach = Assert.ThrowsAny<Exception>(() =>
        {
            // After an unwatched video no skip is owed. A check that wrongly counted the reward
            // would let this extra one through.
            BoosterController.instance.nNext++;
            game.Wait(1);
        });
        Assert.Contains("skip_level has changed by 1", breach.Message);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABoardThatIsCoveredOrDeafIsATrap(bool isCovered)
    {
        using var game = Play.Board("1212", "2121", "", "");
        // The open board must pass first, so that the later exception can only come from the cover
        // or the deafness.
        WayBackCheck.Check(game, new Player(game));

        UIPopupController.Instance.shield.Active = isCovered;
        // Just one hindrance is on in each case: the shield when covered, IsBusy when not.
        GameController.IsBusy = !isCovered;

        Assert.Contains("No way to", Assert.Throws<DriverException>(() => WayBackCheck.Check(game, new Player(game))).Message);
    }

    [Theory]
    [InlineData("Engine.Node (")]
    [InlineData("Tween")]
    [InlineData("List`1[System.Int64]")]
    public void WhatKeepsGrowingIsNamed(string leak)
    {
        RunLocal<List<long>> hoard = new(() => []);
        using var game = HeadlessGame.Showing(Plumora.Game.Scenes.ShopModel.Build);
        var growth = new GrowthCheck(game);
        // Each action adds one thing per look: a timer too long to end during the test, a node in
        // the scene, or a number in a list held by the run.
        Action grow = leak switch
        {
            "Tween" => () => After.Game(1000, () => { }),
            "Engine.Node (" => () => Director.Scene.AddChild(new Node("Litter")),
            _ => () => hoard.Value.Add(0),
        };

        var breach = Assert.Throws<BreachException>(() =>
        {
            // Forty looks are the limit. The check may speak up at any of them, and if it never
            // does, Assert.Throws fails.
            for (var look = 0; look < 40; look++)
            {
                grow();
                growth.Check();
            }
        });

        Assert.Contains(leak, breach.Message);
    }

    [Fact]
    public void RunsThatOutliveTheirEndAreFound()
    {
        using var game = HeadlessGame.Showing(Plumora.Game.Scenes.ShopModel.Build);
        var growth = new GrowthCheck(game);
        // The list holds strong references, so the garbage collector cannot take the ended runs.
        List<Run> kept = [];

        Assert.Contains("still in memory", Assert.Throws<BreachException>(() =>
        {
            // The run is kept before Relaunch replaces it. The loop ends at the first breach, or
            // after twenty runs, which fails the test.
            while (kept.Count < 20)
            {
                kept.Add(game.Run);
                growth.Check();
                game.Relaunch();
            }
        }).Message);
    }

    [Fact]
    public void ASeedRepeatsItsRun()
    {
        Trial[] trials = [new(1), new(1), new(3)];

        // Running the trials side by side also shows that the equal seeds agree while other games
        // run in the same process.
        Parallel.ForEach(trials, trial => trial.Run(TimeSpan.FromMinutes(4)));

        // Faults are ruled out first, as two runs cut short by the same fault could also have
        // equal fingerprints.
        Assert.All(trials, trial => Assert.Null(trial.Fault));
        Assert.Equal(trials[0].Diary.Fingerprint, trials[1].Diary.Fingerprint);
        Assert.NotEqual(trials[0].Diary.Fingerprint, trials[2].Diary.Fingerprint);
    }

    static void Pay(int coins) => UIBirdCoinController.instance.MoreBirdCoin(coins, "test", "test", "", timeDelay: 0);

    /// <summary>
    /// The amounts are paid one by one after the win. A complaint that starts from 1015 means that
    /// the step from 1000 to 1015 had been let through.
    /// </summary>
    static void WinAndPay(HeadlessGame game, params int[] amounts)
    {
        new Player(game).WinLevel();
        Array.ForEach(amounts, Pay);
    }
}
