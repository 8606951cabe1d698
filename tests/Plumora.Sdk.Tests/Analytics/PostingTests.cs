/*
 * Follows events from posting to the analytics client, the attribution service and the debug logs,
 * mostly around start-up. Boot returns a game whose analytics may not be ready, so events posted
 * then wait in a queue, while Ready returns one that sends at once. Several tests relaunch the
 * game to tell what belongs to the first launch only. Two private classes at the end play the
 * failures: an event that cannot build its parameters and a client whose dependencies are
 * unavailable.
 */
using Plumora.Clients;
using Plumora.Sdk.Analytics;

namespace Plumora.Sdk.Tests;

public class PostingTests
{
    [Fact]
    public void OnlyTheFirstLaunchIsAFirstOpenAndTheInstallationKeepsItsId()
    {
        using var game = AnalyticsRig.Ready();
        var id = AnalyticsRig.Service.FirebaseInstanceId;
        Assert.Equal(["app_loading", "my_first_open"], game.EventNames().Take(2));

        game.Relaunch();
        game.Wait(2);

        // The names cover both launches, so a single match proves that the second launch did not
        // report a first open.
        Assert.Single(game.EventNames(), "my_first_open");
        Assert.NotEmpty(id!);
        Assert.Equal(id, AnalyticsRig.Service.FirebaseInstanceId);
    }

    [Fact]
    public void EarlyEventsWaitForTheFlushAndOneThatFailsStrandsNoOther()
    {
        using var game = AnalyticsRig.Boot();
        // This one goes first in the queue, because an exception from it could then stop the two
        // events behind it.
        new Unbuildable().Post(logAf: true);
        new TavikLogShowInterstitial().Post();
        new CustomTavikLog("echoed", [new("share", 0.5f), new("won", true)]).Post(logAf: true);
        game.Wait(2);
        // After two seconds new events go straight out although the queue has not been flushed.
        // That is why late is absent from the lines of the next five seconds yet present among all
        // the names.
        new CustomTavikLog("late", []).Post();

        Assert.Equal(
            ["show_interstitial", "show_interstitial_times_0001", "echoed"],
            game.Sent(() => game.Wait(5)).Select(line => line.Split(' ')[0])
                .Where(name => !name.StartsWith("af_", StringComparison.Ordinal)));
        Assert.Contains("late", game.EventNames());
        Assert.Contains("echoed share=0.5 won=true network_connect_type=wifi", game.AttributionEvents());
        // The interstitial is counted once, though it was posted before analytics was ready and
        // sent only at the flush.
        Assert.Equal((1, 1), (game.Lines("The queued event unbuildable failed"), Prefs.GetInt("count_interstitial_showed")));
        Assert.Empty(TavikTrackingHelper.NotReadyQueues);
    }

    [Fact]
    public void AParameterNamedTwiceReachesTheAttributionServiceOnceAndIsReported()
    {
        using var game = AnalyticsRig.Ready();
        new CustomTavikLog("twice", [new("a", 1), new("b", 2), new("a", 3)]).Post(logAf: true);
        // The caller's own placement takes precedence over the first argument, so retry is sent
        // and win is the duplicate that gets reported.
        Kernel.LogInterstitial("win", [new(ParameterEnum.placement, "retry")]);
        Kernel.LogAppFlyer(
            EventNameEnumForAf.show_video, [new(ParameterEnum.placement, "egg"), new(ParameterEnum.placement, "x")]);

        var attributed = game.AttributionEvents();
        Assert.Contains("twice a=1 b=2 network_connect_type=wifi", attributed);
        Assert.Contains(attributed, line => line.StartsWith("af_ad_view placement=retry level=", StringComparison.Ordinal));
        Assert.Contains("show_video placement=egg", attributed);
        // One report for each of the three events above.
        Assert.Equal(3, game.Lines("more than once, and only the first is sent"));
    }

    [Fact]
    public void WithoutItsDependenciesAnalyticsSendsNothingAndHoldsNobodyUp()
    {
        // The client is replaced while the game is being arranged, before the SDK asks it for its
        // dependencies.
        using var game = AnalyticsRig.Boot(arrange: _ => Services.Provide<IAnalyticsClient>(new Unavailable()));
        game.Wait(2);
        // Start-up may already have logged this complaint, so the test counts only what is added.
        // The four calls below add two.
        var complaints = game.Lines("Firebase Not ready to log event");
        new TavikLogLevelUp().Post();
        AnalyticsRig.Service.LogEvent("silent", new LogParameter("a", 1));
        AnalyticsRig.Service.LogEvent("dropped");
        AnalyticsRig.Service.SetUserLevel(12, "classic");
        Assert.Equal(complaints + 2, game.Lines("Firebase Not ready to log event"));
        // The wait outlasts the time for which the kernel holds back. It then reports ready
        // without analytics, the level is still remembered locally, and the level_up event stays
        // in its queue.
        game.Wait(31);

        Assert.Equal(1, game.Lines("Could not resolve all Fire base dependencies: UnavailableOther"));
        Assert.Equal(
            (true, 12, false), (Kernel.IsReady(), FireBaseController.UserPropertyLevel, AppFlyerController.ConversionLogged));
        Assert.Single(TavikTrackingHelper.NotReadyQueues.OfType<TavikLogLevelUp>());
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void OnlyAFirstLaunchWithANetworkWaitsForTheRemoteValues(bool offline, bool readyAtOnce)
    {
        // Only a first launch that is online has remote values to wait for. Offline the service is
        // initialized at once, and after the relaunch it is in both cases.
        using var game = AnalyticsRig.Boot(
            new() { Settings = { ["network"] = new System.Text.Json.Nodes.JsonObject { ["offline"] = offline } } },
            tree => tree.GetAllInChildren<FireBaseController>().Single().waitFirstTime = true);
        Assert.Equal(readyAtOnce, AnalyticsRig.Service.Initialized);

        game.Relaunch();
        Assert.True(AnalyticsRig.Service.Initialized);
    }

    [Fact]
    public void EchoesReachTheConsoleAndTheForcedLog()
    {
        using var game = AnalyticsRig.Ready();
        List<string> echoes = [];
        EventEcho.Written += echoes.Add;

        new CustomTavikLog("asked", [new("success", true)]).Post(debugLog: 2);

        // The console line joins the parameters with hyphens, while the forced log gives each its
        // own line with its type. Both include the network type that was added on the way.
        Assert.Equal(["LogEvent: asked\t success:True-network_connect_type:wifi"], echoes);
        Assert.Equal("Log: asked\nsuccess:Boolean:True\nnetwork_connect_type:String:wifi", UIDebugLog.GetLogs()[^1]);
    }

    [Fact]
    public void NotificationsAreSwitchedOffForGoodAndCrashesAreReportedAtOnce()
    {
        using var game = AnalyticsRig.Ready();
        AnalyticsRig.Service.DisableNotification();
        game.Wait(1);
        // The token message must still number one after this second launch, which shows that the
        // switch-off was stored and no new registration took place.
        game.Relaunch();
        AnalyticsRig.Service.LogCrashException(new InvalidOperationException("no perch"));
        game.Wait(2);

        Assert.Equal((1, 1), (game.Lines("UnSubscribed To Topic - game"), game.Lines("Received a registration token")));
        Assert.Contains("no perch", (string?)Assert.Single(game.Journal(AnalyticsJournal.FileName, "crash"))["exception"]);
    }

    /// <summary>
    /// Throws when its parameters are requested, not when it is created, so the failure can come as
    /// late as the flush.
    /// </summary>
    sealed class Unbuildable : BaseTavikAnalyticLog
    {
        public override string EventName => "unbuildable";

        public override List<Tavik.LogParameter> GetParameters() => throw new InvalidOperationException("no parameters");
    }

    /// <summary>
    /// Reports a failed dependency check and fails on each call that would send or set something.
    /// </summary>
    sealed class Unavailable : IAnalyticsClient
    {
        public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.FromResult(DependencyStatus.UnavailableOther);

        public void SetCollectionEnabled(bool enabled) => Assert.Fail();

        public void LogEvent(string name, params IEnumerable<AnalyticsParameter> parameters) => Assert.Fail(name);

        public void SetUserProperty(string name, string? value) => Assert.Fail(name);

        public void SetUserId(string id) => Assert.Fail();
    }
}
