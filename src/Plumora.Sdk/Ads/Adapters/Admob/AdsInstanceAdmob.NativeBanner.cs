/*
 * Keeps a medium rectangle loaded out of sight, so that showing it needs no wait for the network.
 * In this slot Loaded means visible and Hidden means loaded but not visible; ShowNativeBanner and
 * HideNativeBanner move between the two. RequestNativeBanner creates and loads the view, and its
 * handlers schedule the next request after a failure or a close.
 */
namespace Plumora.Sdk.Ads;

public partial class AdsInstanceAdmob
{
    readonly AdSlot<IBannerView> nativeBanner = new(AdFormat.MediumRectangle);

    public override bool IsNativeReady() => nativeBanner.State is AdsState.Loaded or AdsState.Hidden;

    public override void HideNativeBanner()
    {
        // In other states, such as Requesting, the call changes nothing.
        if (nativeBanner.State == AdsState.Loaded)
        {
            nativeBanner.Ad?.Hide();
            nativeBanner.State = AdsState.Hidden;
        }
    }

    public override void ShowNativeBanner()
    {
        if (nativeBanner.State == AdsState.Hidden)
        {
            nativeBanner.Ad?.Show();
            nativeBanner.State = AdsState.Loaded;
        }
    }

    public void CheckShowNativeBanner()
    {
        if (nativeBanner.NeedsRequest)
        {
            RequestNativeBanner();
        }
    }

    public void DestroyNativeBanner()
    {
        nativeBanner.Reset();
        OnBannerShow.Invoke(false);
    }

    /// <summary>
    /// The order of the checks decides about retries. With LoadNative off nothing is scheduled, a
    /// refusal by CanRequest schedules a retry through the failure handler, and a refusal by
    /// WantsBanner just ends the request.
    /// </summary>
    public void RequestNativeBanner()
    {
        var id = NativeBannerId;
        if (id.Length == 0)
        {
            // No retry is scheduled without an id; the next attempt has to come from another
            // caller.
            nativeBanner.State = AdsState.NotStart;
            AdsLog.Trace("RequestNativeBanner Fail NativeBannerId null");
        }
        else if (LoadNative
            && CanRequest(nativeBanner, nameof(RequestNativeBanner), HandleNativeBannerAdFailedToLoad)
            && WantsBanner(nativeBanner, "NativeBanner not showNotShowBanner"))
        {
            Detail($"AdsInstanceAdmob: RequestNativeBanner{Tail(id)}");
            var view = CreateBanner(
                nativeBanner, id, Network.MediumRectangleSize, HandleNativeBannerAdLoaded, HandleNativeBannerAdFailedToLoad);
            view.Opened += () => MainThread.Post(() => Detail("HandleNativeBannerAdOpened event received"));
            view.Closed += () => MainThread.Post(HandleNativeBannerAdClosed);

            // The news of the load takes a frame to get here, in which the rectangle would flash over the game.
            view.Hide();
            LoadBanner(nativeBanner, view, id);
        }
    }

    void HandleNativeBannerAdLoaded(IBannerView view)
    {
        // Has to come before HideNativeBanner, which acts only on a Loaded slot and leaves it
        // Hidden.
        nativeBanner.MarkLoaded();
        AdsLog.Trace($"on NativeBanner Load:{Tail(NativeBannerId)}", LogType.Service);
        HideNativeBanner();
        nativeBanner.Funnel.Loaded(view);
    }

    void HandleNativeBannerAdFailedToLoad(AdError? error)
    {
        nativeBanner.State = AdsState.Failed;
        var delay = nativeBanner.BackOff();
        StartRoutine(IeRequestNativeBanner(delay));
        Detail($"HandleNativeBannerAdFailedToLoad ({Tail(NativeBannerId)})  event received with message: {Reason(error)}");
        Detail($"Reload NativeBanner in {delay} seconds");
        nativeBanner.Funnel.LoadFailed(error);
    }

    void HandleNativeBannerAdClosed()
    {
        DestroyNativeBanner();
        // The slot was emptied just above, so a fresh view is requested after half a second of
        // game time.
        StartRoutine(IeRequestNativeBanner(ReloadDelay));
        Detail("HandleNativeBannerAdClosed event received");
    }
}
