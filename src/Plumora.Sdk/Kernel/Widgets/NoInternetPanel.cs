/*
 * Pairs a popup with a pause request: losing the network raises both, and OnContinueClick, run by
 * the button or by a return to the game once the network is back, withdraws both.
 */
namespace Plumora.Sdk;

/// <summary>Comes up when the kernel's internet watch finds no network, and asks the game to pause meanwhile.</summary>
public class NoInternetPanel : Component
{
    public required Button continueButton;
    public required Node popup;

    public void OnNoInternet()
    {
        popup.Active = true;
        Kernel.RaiseNeedPauseGame(true);
    }

    public virtual void OnContinueClick()
    {
        popup.Active = false;
        Kernel.kernel?.WaitCheckInternet();
        Kernel.RaiseNeedPauseGame(false);
    }

    protected override void Start()
    {
        popup.Active = false;
        continueButton.Clicked += OnContinueClick;
        Kernel.OnInternetDisconnected += OnNoInternet;
    }

    /// <summary>
    /// The event is static and would otherwise keep calling a destroyed panel.
    /// </summary>
    protected override void OnDestroy() => Kernel.OnInternetDisconnected -= OnNoInternet;

    protected override void OnFocus(bool focused)
    {
        // Without the popup check, any focus gain would withdraw a pause.
        if (focused && popup.IsActiveInWorld && Kernel.IsInternetConnection)
        {
            OnContinueClick();
        }
    }

    protected override void OnPause(bool paused) => OnFocus(!paused);
}
