using Plumora.Sdk.Ads;
using static Plumora.Sdk.Ads.AdsInstance;

namespace Plumora.Clients;

/// <summary>The banner or the medium rectangle. A tap opens its campaign at full size.</summary>
sealed class HouseBanner(AdFormatStatus status, Courier courier, string unitId, Vector2 size)
    : HouseAd(status, courier, unitId), IBannerView
{
    const float RefreshSeconds = 45;
    const float SecondsUntilSeen = 0.2f;
    const long Micros = 200;

    Node? look;
    Tween? refresh;
    int campaign;
    bool isHidden;
    bool hasBeenSeen;

    public event Action? Loaded;

    public event Action<AdError?>? LoadFailed;

    public float HeightInPixels => size.Y;

    public void Load() => Request(error =>
    {
        if (error is not null)
        {
            Send(() => LoadFailed?.Invoke(error));
            return;
        }

        Send(() => Loaded?.Invoke());
        campaign = Campaign;
        Redraw();
    });

    public void Show()
    {
        isHidden = false;
        Redraw();
    }

    public void Hide()
    {
        isHidden = true;
        Redraw();
    }

    public override void Destroy()
    {
        base.Destroy();
        Redraw();
    }

    void Redraw()
    {
        look?.Destroy();
        refresh?.Kill();
        if (IsDestroyed || Response is null)
        {
            return;
        }

        Become(isHidden ? AdsState.Hidden : AdsState.Showing);
        if (isHidden)
        {
            return;
        }

        look = HouseAdNetwork.Looks.Banner(Status.Format, size, campaign, OnTap).KeepAcrossScenes();
        refresh = After.Game(RefreshSeconds, () =>
        {
            campaign++;
            Redraw();
        });
        if (!hasBeenSeen)
        {
            hasBeenSeen = true;

            // It pays after a moment on the stage, so that the news of its load is always ahead.
            After.Real(SecondsUntilSeen, () => ReportValue(Micros));
        }
    }

    // The tap may have been a slip of the finger, so what it opens can be closed at once.
    void OnTap()
    {
        ReportClick();
        Cover(campaign, seconds: 0);
    }
}
