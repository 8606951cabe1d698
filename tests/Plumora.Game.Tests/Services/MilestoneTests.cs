/*
 * Checks which level starts are sent to attribution when the list of milestones comes from a
 * remote source. Source writes the values file, which must be in place before a launch fetches it,
 * and WinAndGoOn moves the game up one level at a time.
 */
using System.Text.Json.Nodes;
using Plumora.Driver;
using Plumora.Game.Tests.Screens;

namespace Plumora.Game.Tests;

public class MilestoneTests
{
    static readonly string[] Collects = ["Complete popup/Collect", "Progress board/Collect", "Completion board/Collect"];

    [Fact]
    public void LevelMilestonesFollowAListSentAsAnArrayAndKeepItWhenTheNextValueIsNoList()
    {
        var machine = new Machine();
        machine.Settings["remoteValues"] = new JsonObject { ["source"] = "values.json" };
        Source(machine, "[62, 64]");
        using var game = new Play { AtLevel = 61, Machine = machine }.On("11", "11");
        game.Wait(3);
        WinAndGoOn(game);
        Assert.Equal(["classic_start_level_0062"], Milestones(game));

        // Valid JSON but no list, so the stored 62 and 64 must stay in force.
        Source(machine, "\"soon\"");
        game.Relaunch();
        game.WaitForBoard();
        game.Wait(3);
        // The first win leads to 63, which is not listed and adds nothing; the second reaches 64.
        WinAndGoOn(game);
        WinAndGoOn(game);

        Assert.Equal(["classic_start_level_0062", "classic_start_level_0064"], Milestones(game));
        Assert.Equal(1, game.Logs.Count(line => line.Message.Contains("\"soon\" is ignored")));
        Assert.DoesNotContain(game.Logs, line => line.Message.Contains("Parse err"));
    }

    static void Source(Machine machine, string milestones)
    {
        Directory.CreateDirectory(machine.DataFolder);
        File.WriteAllText(
            Path.Combine(machine.DataFolder, "values.json"),
            $$"""{ "start_level_show_interstitial": 1000, "log_level_start_array": {{milestones}} }""");
    }

    static void WinAndGoOn(HeadlessGame game)
    {
        game.StartPour(0, 1);
        // A win can end on any of three boards, so whichever shows first is used.
        game.WaitUntil(() => Array.Exists(Collects, game.Sees));
        game.Mash(Array.Find(Collects, game.Sees)!);
        game.ReturnToBoard();
    }

    static List<string> Milestones(HeadlessGame game) =>
        [.. game.AttributionEvents().Select(line => line.Split(' ')[0]).Where(name => name.Contains("_start_level_"))];
}
