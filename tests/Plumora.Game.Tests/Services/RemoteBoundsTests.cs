/*
 * Feeds out-of-range values through a local remote-config source and checks that they are refused,
 * logged and replaced by the defaults, while valid values beside them are accepted.
 * WithRemoteValues does the groundwork: one run fetches and stores the values, then a restart
 * begins with them. The wallet test at the end needs no source and checks the limits of the coin
 * total itself.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Plumora.Driver;
using Plumora.Game.Core;
using Plumora.Game.Screens;
using Plumora.Game.Tests.Screens;
using Plumora.Sdk;

namespace Plumora.Game.Tests;

public class RemoteBoundsTests
{
    [Theory]
    [InlineData("2147483647")]
    [InlineData("-100000")]
    public void AnAbsurdRewardOrPriceIsRefusedAtEachFetchAndTheDefaultIsPaid(string absurd)
    {
        using var game = WithRemoteValues($$"""{ "reward_complete": {{absurd}}, "undo_price": -50, "reward_progress": 500 }""");
        game.StartPour(0, 1);
        game.Mash("Complete popup/Collect");
        game.ReturnToBoard();

        // The win pays the default 15 on top of 3000, and the undo price falls back to 150. The
        // valid 500 shows that one refused value does not discard the whole fetch.
        Assert.Equal((3015, 150, 500), (game.Coins, RemoteConfigData.undo_price_value, RemoteConfigData.reward_progress_value));

        // Once in each of the two runs' fetches.
        Assert.Equal(2, game.Logs.Count(line => line.Message.Contains("reward_complete", StringComparison.Ordinal)));
        Assert.Equal(2, game.Logs.Count(line => line.Message.Contains("undo_price", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The last column is the default that must survive. Both ends are tried for the interstitial
    /// gap, as a value can be too large as well as too small.
    /// </summary>
    [Theory]
    [InlineData("undo_price", "-2147483648", 150)]
    [InlineData("interstitial_time_gap", "-1", 180)]
    [InlineData("interstitial_time_gap", "2147483647", 180)]
    [InlineData("check_internet_time_gap", "-1", 30)]
    [InlineData("start_level_show_interstitial", "-1", 8)]
    [InlineData("level_show_popup_event", "-2147483648", 11)]
    [InlineData("delay_after_in_load_before_ads", "3600", 1)]
    public void ARefusedValueIsNeitherTakenNorKeptForALaterLaunch(string key, string absurd, double kept)
    {
        using var game = WithRemoteValues($$"""{ "{{key}}": {{absurd}}, "reward_progress": 500 }""");
        Assert.Equal(kept, Read(key));

        // As the next launch reads them, before its own fetch has answered.
        game.KillAndRelaunch();
        game.Wait(0.5f);
        // Proves that the values below come from the store and not from a new fetch.
        Assert.Equal(ConfigFetchStatus.NotStarted, SharedRemoteConfigController.FetchStatus);
        Assert.Equal((kept, 500), (Read(key), RemoteConfigHelper.GetValueInt("reward_progress")));
        Assert.Equal(kept, Convert.ToDouble(game.Machine.Store[$"remote_value_{key}"], CultureInfo.InvariantCulture));
        var refusal = $"The remote value {key} is {absurd}";
        // Two refusals belong to the two runs of the set-up; the third launch has not fetched yet
        // and adds none.
        Assert.Equal(2, game.Logs.Count(line => line.Message.Contains(refusal, StringComparison.Ordinal)));
    }

    [Fact]
    public void AGapOfNoneStillSwitchesTheInternetWatchOff()
    {
        using var game = WithRemoteValues("""{ "check_internet_time_gap": 0 }""");

        // Zero is within the allowed range here, unlike -1, so it is taken without a word in the
        // log.
        Assert.Equal(0, Read("check_internet_time_gap"));
        Assert.DoesNotContain(game.Logs, line => line.Message.Contains("check_internet_time_gap", StringComparison.Ordinal));
    }

    [Fact]
    public void ARetryBeforeTheInterstitialsLevelShowsNoAdWhateverTheSourceSays()
    {
        // Refusing -1 leaves the default of 8, and the game stands at level 3, below it.
        using var game = WithRemoteValues("""{ "start_level_show_interstitial": -1 }""");

        // Past the quiet start of a first launch, in which no interstitial shows at all.
        game.Wait(125);
        game.Tap("Hud/Retry");
        game.Wait(3);

        Assert.False(game.Sees("House ad"));
        game.WaitForBoard();
    }

    /// <summary>
    /// The total is held between 0 and int.MaxValue: five below the maximum plus 15 would wrap to a
    /// negative number, and 40 - 100 would give -60.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue - 5, 15, int.MaxValue)]
    [InlineData(40, -100, 0)]
    public void TheWalletNeitherWrapsAroundNorGoesBelowNothing(int coins, int change, int total)
    {
        using var game = new Play { Coins = coins }.On("11", "11");
        UIBirdCoinController.instance.MoreBirdCoin(change, "level", "reward", "", UIBirdCoinController.AfterFlight);
        game.Wait(5);
        game.Restart();

        Assert.Equal((total, total), (game.Coins, UIBirdCoinController.instance.TxtBirdCoin));
    }

    /// <summary>
    /// The key that starts with "delay" is read as a double, the others as integers.
    /// </summary>
    static double Read(string key) => key.StartsWith("delay", StringComparison.Ordinal)
        ? RemoteConfigHelper.GetValueDouble(key)
        : RemoteConfigHelper.GetValueInt(key);

    /// <summary>Level 3 with 3000 coins, whose main scene has started on values fetched by an earlier run.</summary>
    static HeadlessGame WithRemoteValues(string values)
    {
        var machine = new Machine { Store = { ["IsRated"] = 1 } };
        machine.Settings["remoteValues"] = new JsonObject { ["source"] = "values.json" };
        Directory.CreateDirectory(machine.DataFolder);
        File.WriteAllText(Path.Combine(machine.DataFolder, "values.json"), values);
        var game = new Play { AtLevel = 3, Coins = 3000, Machine = machine }.On("11", "11");
        // Restarting before the fetch is stored would begin the second run without these values.
        game.WaitUntil(() => machine.Store.Values.ContainsKey("RemoteValues"));
        game.Restart();
        return game;
    }
}
