using System.Text.Json.Nodes;
using Plumora.Clients;
using Plumora.Driver;
using Plumora.Sdk.Ads;
using Plumora.Sdk.Analytics;

namespace Plumora.Sdk.Tests;

/// <summary>The SDK over the house network, for a player whose first two minutes are over.</summary>
static class AdsRig
{
    public const string CountdownKey = "count_down_to_first_time_show_ads";

    public static AdsManager Manager => Kernel.Resolve<AdsManager>()!;

    public static HouseAdNetwork Network => (HouseAdNetwork)Services.Get<IAdNetwork>();

    /// <param name="remote">The members of the remote values' JSON object, with ' for ".</param>
    public static HeadlessGame Launch(string remote = "", Machine? machine = null, Action<Node>? arrange = null)
    {
        machine ??= new Machine();
        machine.Store.Values.TryAdd(CountdownKey, 0);
        machine.Settings["remoteValues"] = new JsonObject { ["source"] = "values.json" };
        Directory.CreateDirectory(machine.DataFolder);
        File.WriteAllText(Path.Combine(machine.DataFolder, "values.json"), $"{{{remote.Replace('\'', '"')}}}");
        return SdkRig.Boot(machine, arrange);
    }

    /// <summary>Launches, and waits until the first ads have had time to load.</summary>
    public static HeadlessGame Loaded(string remote = "", Machine? machine = null, Action<Node>? arrange = null)
    {
        var game = Launch(remote, machine, arrange);
        game.Wait(8);
        return game;
    }

    public static Machine WithAds(string settings) =>
        new() { Settings = { ["ads"] = JsonNode.Parse($"{{{settings.Replace('\'', '"')}}}") } };

    public static bool AskForInterstitial(Action? followUp = null, int level = 10, string placement = "next_level") =>
        Manager.ShowInterstitial(new TavikLogShowInterstitial { level = level, placement = placement }, false, true, followUp);

    extension(HeadlessGame game)
    {
        public bool ShowsAd => game.Sees("House ad");

        /// <summary>Sits through the ad that is up or about to come, and closes it.</summary>
        public void WatchAd()
        {
            game.WaitUntil(() => game.CanTap("AdDone"), within: 8);
            game.Tap("AdDone");
            game.Wait(0.2f);
        }

        /// <summary>The whole seconds between each of a format's next requests and the one before.</summary>
        public List<int> SecondsBetweenRequests(AdFormat format, int count) => [.. Enumerable.Range(0, count).Select(_ =>
        {
            var (since, requests) = (Time.Real, Network[format].Requests);
            game.WaitUntil(() => Network[format].Requests > requests, within: 300);
            return (int)(Time.Real - since);
        })];
    }
}
