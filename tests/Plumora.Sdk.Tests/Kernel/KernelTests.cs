/*
 * Boots the kernel with small test services and views placed in its tree before it wakes, then
 * moves game time on to see when services register and when the kernel turns ready. Service counts
 * its registrations and View its load callbacks, so a test compares counts after a known wait. The
 * last test swaps in its own network and follows the pause requests that the kernel raises.
 */
namespace Plumora.Sdk.Tests;

public class KernelTests
{
    [Fact]
    public void ServicesAreRegisteredOnceAndTheKernelWaitsForThem()
    {
        var slow = new Service { forceInitialized = false };
        var early = new View();
        using var game = SdkRig.Boot(arrange: tree => tree.With(slow).With(early));
        var announcements = 0;
        Kernel.KernelLoaded.Action += () => announcements++;

        // Registration is delayed: nothing has happened after 0.9 seconds, and by 10.9 it has
        // happened once.
        game.Wait(0.9f);
        Assert.Equal(0, slow.Registrations);
        game.Wait(10);
        Assert.Equal((1, false, 0), (slow.Registrations, Kernel.IsReady(), early.Calls));

        slow.Initialized = true;
        game.Wait(1);
        // A view that joins after the kernel is ready still gets its callback, while the
        // announcement is not repeated.
        var late = Director.Scene.Add(new View());
        game.Step();
        Assert.Equal((true, 1, 1, 1), (Kernel.IsReady(), announcements, early.Calls, late.Calls));
    }

    [Fact]
    public void ReadinessIsForcedAfterThirtySecondsOfGameTimeAndRecheckedAfterConsent()
    {
        var stuck = new Service { forceInitialized = false };
        using var game = SdkRig.Boot(arrange: tree => tree.With(stuck));
        // Game time stands still here, so these 40 seconds do not count towards the limit. The 29
        // that follow stay below 30, and two more pass it.
        Time.Scale = 0;
        game.Wait(40);
        Time.Scale = 1;
        game.Wait(29);
        Assert.False(Kernel.IsReady());

        game.Wait(2);
        Assert.True(Kernel.IsReady());
        Assert.Equal((5, 1), (game.Lines("is not ready"), game.Lines("time out CheckService ready")));

        // Checking consent takes readiness back until the service is initialized. Although the
        // kernel becomes ready twice, "Kernel loaded!" is logged once.
        Kernel.kernel!.CheckConsent();
        game.Wait(1);
        Assert.False(Kernel.IsReady());
        stuck.Initialized = true;
        game.Wait(0.2f);
        Assert.Equal((true, 1), (Kernel.IsReady(), game.Lines("Kernel loaded!")));
    }

    [Fact]
    public void AServiceUnderItsBaseTypeIsFoundByEitherTypeButNotByASibling()
    {
        var service = new Disguised();
        using var game = SdkRig.Boot(arrange: tree => tree.With(service));

        // The service is registered as Service, so asking for Disguised has to test the instance
        // found there. Sibling also derives from Service, but the instance is not one and the
        // answer is null.
        Assert.Same(service, Kernel.Resolve<Service>());
        Assert.Same(service, Kernel.Resolve<Disguised>());
        Assert.Null(Kernel.Resolve<Sibling>());
    }

    [Fact]
    public void EveryLaunchIsCounted()
    {
        using var game = SdkRig.Boot();
        game.Relaunch();

        Assert.Equal(2, Prefs.GetInt("TAVIK_APP_OPEN_COUNT"));
    }

    [Fact]
    public void TheInternetWatchShowsItsPanelUntilTheNetworkIsBack()
    {
        var network = new Network();
        using var game = SdkRig.Boot(arrange: tree =>
        {
            // Provided before the scene loads, so the kernel already finds this network when it
            // wakes.
            Services.Provide<IReachability>(network);
            tree.Get<Kernel>()!.autoCheckInternet = true;
        });
        List<bool> pauses = [];
        Kernel.NeedPauseGame += pauses.Add;
        game.WaitUntil(Kernel.IsReady, 35);

        network.Status = NetworkReachability.NotReachable;
        // The loss is noticed between 29 and 31 seconds later. Tapping CarryOn closes the panel
        // and ends the pause, but the next check opens it again.
        game.Wait(29);
        Assert.Empty(pauses);
        game.Wait(2);
        game.Tap("CarryOn");
        game.Wait(31);
        game.Minimize(TimeSpan.Zero);
        Assert.True(game.Sees("CarryOn"));

        network.Status = NetworkReachability.ReachableViaLocalAreaNetwork;
        // Coming back from the background checks at once, so the panel goes without another long
        // wait.
        game.Minimize(TimeSpan.Zero);
        Assert.False(game.Sees("CarryOn"));
        Assert.Equal([true, false, true, false], pauses);
    }

    class Service : BaseService
    {
        public int Registrations { get; private set; }

        public override void Register() => Registrations++;
    }

    sealed class Disguised : Service
    {
        public override Type GetThisType() => typeof(Service);
    }

    sealed class Sibling : Service;

    sealed class View : KernelLoadedView
    {
        public int Calls { get; private set; }

        protected override void OnKernelLoaded() => Calls++;
    }

    sealed class Network : IReachability
    {
        public NetworkReachability Status { get; set; } = NetworkReachability.ReachableViaLocalAreaNetwork;
    }
}
