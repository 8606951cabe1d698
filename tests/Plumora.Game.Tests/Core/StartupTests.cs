/*
 * Follows the game's start from the loading screen to the story or main scene, and what may
 * disturb or shape it on the way: lost focus, the calendar, stored values and remote values. Each
 * test prepares a Machine or a board, lets game time pass with Wait, Step or WaitUntil, and then
 * reads the loading controller, the Director's scene name or the values that the start has set.
 * The stored Story value picks the scene after loading, 0 for the story and 1 for the main scene.
 */
using System.Text.Json.Nodes;
using Plumora.Driver;
using Plumora.Game.Core;
using Plumora.Game.Screens;
using Plumora.Game.Shop;

namespace Plumora.Game.Tests.Core;

public class StartupTests
{
    [Theory]
    [InlineData(0, SceneNames.Story)]
    [InlineData(1, SceneNames.Main)]
    public void TheLoadingScreenHandsOverOnceItsBarIsFullAndLiftsItsMask(int story, string next)
    {
        using var game = new HeadlessGame(new Machine { Store = { ["Story"] = story } });
        game.Wait(2.5f);
        var loading = game.Find<LoadingController>();
        Assert.InRange(loading.progressImage.FillAmount, 0.3f, 0.99f);

        game.WaitUntil(() => Director.SceneName == next, within: 3);
        // The controller was found before the scene changed and is still read afterwards. Rounding
        // the mask's alpha lets a mask that is only nearly opaque at this frame pass.
        Assert.Equal((1, 1), (loading.progressImage.FillAmount, MathF.Round(loading.mask.Alpha)));

        game.Wait(0.4f);
        Assert.False(game.Sees("Scene change"));
    }

    [Fact]
    public void OutOfFocusTheGameStandsStillAndSilentAndGoesOnWhereItWas()
    {
        using var game = new HeadlessGame(new Machine { Store = { ["Story"] = 1 } });

        // Past the bar's early catches, which stand still by themselves.
        game.Wait(2.3f);
        var bar = game.Find<LoadingController>().progressImage;
        // The frame number is kept beside the fill, so the check proves that no frame ran at all,
        // not merely that the bar stood still.
        var (filled, frame) = (bar.FillAmount, Time.Frame);

        game.SetFocus(false);
        game.Wait(10);
        Assert.Equal((filled, frame, SceneNames.Loading), (bar.FillAmount, Time.Frame, Director.SceneName));
        Assert.True(game.Machine.Speaker.IsPaused);

        game.SetFocus(true);
        game.Step();
        Assert.False(game.Machine.Speaker.IsPaused);
        // A single step may add at most 0.01. Had the ten seconds away been caught up, the bar
        // would have jumped much further.
        Assert.InRange(bar.FillAmount - filled, 0.001f, 0.01f);

        filled = bar.FillAmount;
        game.Minimize(TimeSpan.FromSeconds(30));
        // Thirty seconds minimized must likewise add no more than about one frame's worth.
        Assert.InRange(bar.FillAmount - filled, 0.001f, 0.01f);
        game.WaitUntil(() => Director.SceneName == SceneNames.Main, within: 3);
    }

    [Fact]
    public void TapsOnTheGameWhileItStandsStillOutOfFocusDoNothingWhenTheFocusComesBack()
    {
        using var game = Play.Board("1212", "2121", "", "");
        // Makes the loss of focus stop this board, which is the state that the taps have to meet.
        game.Run.RunsInBackground = false;
        game.SetFocus(false);
        // The points are the settings button, a full branch and an empty one. If the taps were
        // kept until the focus returned, the popup would open, or birds would move from the first
        // branch to the third.
        foreach (var node in (Node[])[game.Find("Hud/Settings"), game.Board.ActiveBranchs[0].Node, game.Board.ActiveBranchs[2].Node])
        {
            var point = game.PointOf(node);
            game.Run.Input.Press(point);
            game.Run.Input.Release(point);
        }

        game.Step(30);
        game.SetFocus(true);
        game.Wait(2);

        Assert.False(game.Sees("Settings popup"));
        Assert.Equal(["1212", "2121", "", ""], game.Branches);
    }

    /// <summary>
    /// The event starts at level 10: level 9 in December sees the picture but no event, and level
    /// 10 in January sees neither.
    /// </summary>
    [Theory]
    [InlineData(12, 9, "loading/xmas", EventName.none)]
    [InlineData(12, 10, "loading/xmas", EventName.xmas)]
    [InlineData(1, 10, "loading/plain", EventName.none)]
    public void DecemberShowsItsPictureToAllAndItsEventFromTheEventsLevel(
        int month, int level, string picture, EventName expected)
    {
        using var game = new HeadlessGame(new Machine
        {
            Calendar = { Now = new DateTime(2026, month, 15, 12, 0, 0, DateTimeKind.Utc) },
            Store = { ["SaveUserData"] = $$"""{"userCurrentLevel":{{level}}}""" },
        });
        game.Wait(0.5f);

        Assert.Equal(picture, game.Find<LoadingController>().bg.Sprite?.Name);
        Assert.Equal(expected, ShopSkinsController.Instance.eventName);
    }

    [Fact]
    public void AnEventLevelThatAnEarlierVersionKeptBeyondItsBoundsLeavesDecemberToItsOwnLevel()
    {
        // With the stored bound taken as it stands, level 9 would lie above int.MinValue and the
        // event would be on. Getting none shows that the bound is not used.
        using var game = new HeadlessGame(new Machine
        {
            Calendar = { Now = new DateTime(2026, 12, 15, 12, 0, 0, DateTimeKind.Utc) },
            Store = { ["SaveUserData"] = """{"userCurrentLevel":9}""", ["remote_value_level_show_popup_event"] = int.MinValue },
        });
        game.Wait(0.5f);

        Assert.Equal(EventName.none, ShopSkinsController.Instance.eventName);
    }

    /// <summary>
    /// Values outside the limits are not passed on: a collect delay of 5 is used as 2 and one of 1
    /// as 0.6. A move-up time of 1.5 is used as 0.3, while 0.5 is kept.
    /// </summary>
    [Theory]
    [InlineData(5, 1.5f, 2f, 0.3f)]
    [InlineData(1, 0.5f, 0.6f, 0.5f)]
    public void RemoteValuesTakeOverInTheMainSceneWithinTheirLimits(
        int collect, float flyAway, float usedCollect, float usedFlyAway)
    {
        var machine = new Machine { Store = { ["Story"] = 1 } };
        machine.Settings["remoteValues"] = new JsonObject { ["source"] = "values.json" };
        Directory.CreateDirectory(machine.DataFolder);
        // The source names a file inside the machine's data folder, so it is written there before
        // the game starts.
        File.WriteAllText(Path.Combine(machine.DataFolder, "values.json"), $$"""
            { "undo_default": 7, "skip_price": 75, "bird_fly_when_game_win": true,
              "time_delay_show_collect": {{collect}}, "delta_time_move_up": {{flyAway}} }
            """);
        using var game = new HeadlessGame(machine);
        game.Wait(3);
        // The file asks for 75, but the price must stay at 600 until the main scene is reached, so
        // values do not change during loading.
        Assert.Equal(600, RemoteConfigData.skip_price_value);

        game.WaitUntil(() => Director.SceneName == SceneNames.Main);
        game.Step();

        Assert.Equal((7, 75), (RemoteConfigData.default_undo_value, RemoteConfigData.skip_price_value));
        // The undo price is not in the file and stays at 150. The next value is in the file as
        // true and still reads false.
        Assert.Equal(150, RemoteConfigData.undo_price_value);
        Assert.False(RemoteConfigData.bird_fly_when_game_win_value);
        Assert.Equal(usedCollect, RemoteConfigData.time_delay_show_collect_value, precision: 3);
        Assert.Equal(usedFlyAway, RemoteConfigData.delta_time_move_up_value);
    }
}
