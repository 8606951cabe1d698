using Plumora.Driver;
using Plumora.Sdk.Ads;
using Plumora.Sdk.Analytics;

namespace Plumora.Sdk.Tests;

static class AnalyticsRig
{
    public static FireBaseController Service => Kernel.Resolve<FireBaseController>()!;

    /// <summary>Boots the SDK without its ad adapter, whose own events and revenue would mix with those of a test.</summary>
    public static HeadlessGame Boot(Machine? machine = null, Action<Node>? arrange = null) => SdkRig.Boot(machine, tree =>
    {
        tree.GetInChildren<AdsInstanceAdmob>()!.Destroy();
        arrange?.Invoke(tree);
    });

    /// <summary>Boots the SDK and waits until its start-up events are out of the way.</summary>
    public static HeadlessGame Ready(Machine? machine = null)
    {
        var game = Boot(machine);
        game.Wait(8);
        return game;
    }

    extension(HeadlessGame game)
    {
        /// <summary>The analytics events that the action causes, without the connection type that ends each.</summary>
        public List<string> Sent(Action action)
        {
            var before = game.AnalyticsEvents().Count;
            action();
            return [.. game.AnalyticsEvents().Skip(before).Select(line => line.Replace(" network_connect_type='wifi'", ""))];
        }

        /// <summary>The user properties that have been set, but for those by which the kernel describes the device.</summary>
        public List<string> Properties() =>
            [.. game.UserProperties().Where(line => line.Split('=')[0] is not ("system_memory" or "device_segment"))];

        public List<string> EventNames() => [.. game.AnalyticsEvents().Select(line => line.Split(' ')[0])];
    }
}
