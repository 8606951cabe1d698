/*
 * Takes an ad request from its preconditions to the network and brings the answer back to the
 * slot. A request first passes CanRequest; a banner must also pass WantsBanner, then goes through
 * CreateBanner and LoadBanner, while a full-screen ad goes through LoadFullScreen. The slot is the
 * shared record: it holds the current ad, its state and its funnel. Banner answers and full-screen
 * successes reach the format's handler on the main thread, but a full-screen failure does not.
 */
namespace Plumora.Sdk.Ads;

public partial class AdsInstanceAdmob
{
    static string Reason(AdError? error) => error?.Message ?? "adError=null";

    /// <summary>Whether there is a network and consent. Without, the request fails like a load, but with no error.</summary>
    bool CanRequest<TAd>(AdSlot<TAd> slot, string request, Action<AdError?> onFailed)
        where TAd : class, IAd
    {
        if (!Kernel.IsInternetConnection)
        {
            Detail($"AdsInstanceAdmob: {request} failed no Internet", LogType.Service);
            slot.State = AdsState.Failed;
        }
        else if (!ConsentReady)
        {
            Detail("AdsInstanceAdmob: Consent is not set", LogType.Service);
        }
        else
        {
            return true;
        }

        // The handler runs before false is returned and does the follow-up, such as scheduling a
        // retry, so the caller has nothing left to do.
        onFailed(null);
        return false;
    }

    /// <summary>Whether a banner is wanted now, and is not already on its way.</summary>
    bool WantsBanner(AdSlot<IBannerView> slot, string lineWhenHeldBack)
    {
        if (AdsManager.NotShowBanner)
        {
            AdsLog.Trace(lineWhenHeldBack);
            return false;
        }

        if (!showBanner)
        {
            slot.State = AdsState.NotStart;
        }

        return showBanner && Initialized && slot.State != AdsState.Requesting;
    }

    IBannerView CreateBanner(
        AdSlot<IBannerView> slot, string unitId, Vector2 size, Action<IBannerView> onLoaded, Action<AdError?> onFailed)
    {
        slot.Replace(null);
        var view = Network.CreateBanner(slot.Format, unitId, size);
        slot.Replace(view);
        // The handlers are attached before LoadBanner calls Load, so that no answer can come
        // before someone listens.
        view.Loaded += () => WhileCurrent(() => onLoaded(view));
        view.LoadFailed += error => WhileCurrent(() => onFailed(error));
        view.Closed += () => slot.Funnel.Closed(view);
        ReportClicksAndRevenue(slot, view);
        return view;

        // The answer for a view that has been dropped meanwhile says nothing about its successor.
        void WhileCurrent(Action action) => MainThread.Post(() =>
        {
            // Compared when the posted action runs, not when the event fires, so a replacement
            // made in between counts too.
            if (slot.Ad == view)
            {
                action();
            }
        });
    }

    void LoadBanner(AdSlot<IBannerView> slot, IBannerView view, string unitId)
    {
        view.Load();
        slot.State = AdsState.Requesting;
        slot.Funnel.Requested(Tail(unitId));
    }

    /// <param name="onFailed">Is called on the network's thread.</param>
    void LoadFullScreen(AdSlot<IFullScreenAd> slot, string unitId, Action<IFullScreenAd> onLoaded, Action<AdError?> onFailed)
    {
        // Set before the load starts, so that a callback arriving during Network.Load does not
        // have its newer state overwritten.
        slot.State = AdsState.Requesting;
        slot.Replace(null);
        Network.Load(slot.Format, unitId, (ad, error) =>
        {
            // An ad that comes together with an error counts as a failure and never enters the
            // slot.
            if (ad is null || error is not null)
            {
                onFailed(error);
                return;
            }

            MainThread.Post(() =>
            {
                // The slot is filled and marked before onLoaded, whose handlers add the format's
                // own events and announce the ad.
                slot.Replace(ad);
                slot.MarkLoaded();
                ReportClicksAndRevenue(slot, ad);
                onLoaded(ad);
            });
        });
        slot.Funnel.Requested(Tail(unitId));
    }

    /// <summary>
    /// Call it once for each ad, since a second call would attach the handlers again and report
    /// each click and payment twice.
    /// </summary>
    void ReportClicksAndRevenue<TAd>(AdSlot<TAd> slot, TAd ad)
        where TAd : class, IAd
    {
        ad.Clicked += () => MainThread.Post(() => slot.Funnel.ReportClick(adDurationTracker));
        ad.Paid += value =>
        {
            MainThread.Post(() => HandleAdPaidEvent(value, slot.Funnel, slot.Adapter));
            slot.Funnel.Paid(ad, value);
        };
    }

    void HandleAdPaidEvent(AdValue value, AdFunnel funnel, string adapter)
    {
        Detail($"{funnel.AdType} HandleAdPaidEvent event received ");
        funnel.ReportRevenue(value, adapter, adDurationTracker);
        OnPaidAd?.Invoke();
    }
}
