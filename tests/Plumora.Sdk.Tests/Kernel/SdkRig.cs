using System.Text.Json.Nodes;
using Plumora.Clients;
using Plumora.Driver;
using Plumora.Game.Scenes;

namespace Plumora.Sdk.Tests;

/// <summary>Boots the SDK as the game sets it up, with no game on top.</summary>
static class SdkRig
{
    /// <param name="arrange">Changes the kernel's tree before it comes to life.</param>
    public static HeadlessGame Boot(Machine? machine = null, Action<Node>? arrange = null) => new(machine, () =>
    {
        DesktopClients.Install();
        var tree = SdkServices.Build();
        arrange?.Invoke(tree);
        Director.Register("Boot", () => new Node("Boot", tree, SoundTable.Build()));
        Director.Load("Boot");
    });

    /// <summary>Boots with the remote values on a server, and waits for the first fetch to end.</summary>
    public static HeadlessGame Fetching(LoopbackServer server, Action<Node>? arrange = null)
    {
        var machine = new Machine { Settings = { ["remoteValues"] = new JsonObject { ["source"] = server.Url("values") } } };
        var game = Boot(machine, arrange);
        game.WaitForFetch();
        return game;
    }

    extension(HeadlessGame game)
    {
        public void WaitForFetch() =>
            game.WaitUntil(() => SharedRemoteConfigController.FetchStatus > ConfigFetchStatus.Fetching);

        public void RelaunchAndFetch()
        {
            game.Relaunch();
            game.WaitForFetch();
        }

        /// <summary>Lets real time pass, and then sends the game to the background and back.</summary>
        public void PauseAfter(float seconds)
        {
            game.Run.Step(seconds);
            game.Minimize(TimeSpan.Zero);
            game.Step(3);
        }

        public int Lines(string part) => game.Logs.Count(entry => entry.Message.Contains(part));
    }
}
