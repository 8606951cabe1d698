using System.Text.Json.Nodes;
using Plumora.Driver;
using Plumora.Game.Core;
using Plumora.Game.Screens;
using Plumora.Game.Tests.Screens;

namespace Plumora.Game.Tests;

public class RemoteBoundsTests
{
    [Theory]
    [InlineData("2147483647")]
    [InlineData("-100000")]
    public void AnAbsurdRewardOrPriceIsRefusedOnceAndTheDefaultIsPaid(string absurd)
    {
        using var game = WithRemoteValues($$"""{ "reward_complete": {{absurd}}, "undo_price": -50, "reward_progress": 500 }""");
        game.StartPour(0, 1);
        game.Mash("Complete popup/Collect");
        game.ReturnToBoard();

        Assert.Equal((3015, 150, 500), (game.Coins, RemoteConfigData.undo_price_value, RemoteConfigData.reward_progress_value));
        Assert.Single(game.Logs, line => line.Message.Contains("reward_complete", StringComparison.Ordinal));
        Assert.Single(game.Logs, line => line.Message.Contains("undo_price", StringComparison.Ordinal));
    }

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

    /// <summary>Level 3 with 3000 coins, whose main scene has started on values fetched by an earlier run.</summary>
    static HeadlessGame WithRemoteValues(string values)
    {
        var machine = new Machine { Store = { ["IsRated"] = 1 } };
        machine.Settings["remoteValues"] = new JsonObject { ["source"] = "values.json" };
        Directory.CreateDirectory(machine.DataFolder);
        File.WriteAllText(Path.Combine(machine.DataFolder, "values.json"), values);
        var game = new Play { AtLevel = 3, Coins = 3000, Machine = machine }.On("11", "11");
        game.WaitUntil(() => machine.Store.Values.ContainsKey("RemoteValues"));
        game.Restart();
        return game;
    }
}
