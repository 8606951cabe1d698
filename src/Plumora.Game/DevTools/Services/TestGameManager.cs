namespace Plumora.Game.DevTools;

/// <summary>Does for a test scene what a game does when it starts: it asks for the banner and reports the start.</summary>
public sealed class TestGameManager : KernelLoadedView
{
    protected override void OnKernelLoaded()
    {
        Kernel.Resolve<AdsManager>()?.CheckShowBanner();
        Kernel.Resolve<FireBaseController>()?.LogEvent("start_game");
    }
}
