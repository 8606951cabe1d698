/*
 * Rolls a machine, at times a saved player, and a settings file, then builds a game on them. Every
 * choice comes from the one dice, so adding or reordering a draw changes what a seed leads to. The
 * object also serves as the game's reachability, so setting IsOnline changes the Status it reports
 * from then on.
 */
using System.Text.Json.Nodes;
using Plumora.Clients;
using Plumora.Driver;
using Plumora.Game;
using Plumora.Game.Core;
using Plumora.Sdk;

namespace Plumora.Tools.Soak;

/// <summary>The machine, the player and the network that a seed is given.</summary>
sealed class Circumstances(Random dice) : IReachability
{
    const string RemoteFile = "values.json";

    public bool IsOnline { get; set; } = true;

    public NetworkReachability Status =>
        IsOnline ? NetworkReachability.ReachableViaLocalAreaNetwork : NetworkReachability.NotReachable;

    public HeadlessGame Launch()
    {
        // December is listed twice and so comes up in two launches of five; days stop at 28 to
        // exist in every month.
        var month = dice.OneOf(3, 7, 11, 12, 12);
        var machine = new Machine
        {
            Seed = dice.Next(1 << 30),
            Calendar = { Now = new DateTimeOffset(2026, month, dice.Next(1, 29), dice.Next(24), 0, 0, default) },
            Device = { Language = dice.OneOf("en", "de", "ja", "ko"), Region = dice.OneOf("US", "DE") },
            Settings = { ["remoteValues"] = new JsonObject { ["source"] = RemoteFile } },
        };
        Directory.CreateDirectory(machine.DataFolder);
        var remoteValues = new JsonObject { [RemoteConfigData.internet_connection] = dice.Chance(0.5) };
        File.WriteAllText(Path.Combine(machine.DataFolder, RemoteFile), remoteValues.ToJsonString());

        // A third are fresh installs; the rest have come some way, and some have the coins to buy everything.
        if (dice.Chance(2 / 3.0))
        {
            // All the inner ranges are rolled before OneOf picks one, so the number of draws is
            // the same whichever wins.
            machine.Store["SaveUserData"] = Json.General.Write(new UserData
            {
                userCurrentLevel = dice.OneOf(dice.Next(1, 16), dice.Next(10, 50), dice.Next(50, 990), dice.Next(990, 1020)),
                userBirdCoin = dice.OneOf(0, 200, 5_000, 200_000),
                userNUndo = dice.OneOf(0, 500),
                userNBranch = dice.OneOf(0, 50),
            });
        }

        return new HeadlessGame(machine, () =>
        {
            DesktopClients.Install();
            Services.Provide<IReachability>(this);
            PlumoraGame.Start();
        });
    }
}
