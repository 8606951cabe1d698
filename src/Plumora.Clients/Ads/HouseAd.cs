using Plumora.Sdk.Ads;
using static Plumora.Sdk.Ads.AdsInstance;

namespace Plumora.Clients;

/// <summary>What house ads of all formats share: the load, the cover over the game, and the reports.</summary>
abstract class HouseAd(AdFormatStatus status, Courier courier, string unitId) : IAd
{
    Node? cover;
    int request;

    public event Action? Opened;

    public event Action? Closed;

    public event Action? Clicked;

    public event Action<AdValue>? Paid;

    public ResponseInfo? Response { get; private set; }

    protected AdFormatStatus Status => status;

    protected bool IsDestroyed { get; private set; }

    /// <summary>The formats start apart and move on with the day, so that one ad rarely comes twice in a row.</summary>
    protected int Campaign => Time.Now.DayOfYear + 2 * (int)status.Format + request;

    /// <summary>A cover stays until the player closes it, and then still reports.</summary>
    public virtual void Destroy()
    {
        IsDestroyed = true;
        if (cover is null)
        {
            Become(AdsState.NotStart);
        }
    }

    /// <param name="onAnswer">Comes on the main thread, a moment later, unless the ad has been destroyed by then.</param>
    protected void Request(Action<AdError?> onAnswer)
    {
        request = ++status.Requests;
        status.UnitId = unitId;
        Become(AdsState.Requesting);
        After.Real(HouseAdNetwork.LoadSeconds, () =>
        {
            if (!IsDestroyed)
            {
                var id = $"{status.Format}-{Time.UtcNow:yyyyMMddHHmmss}-{request}";
                var response = new ResponseInfo(id, HouseAdNetwork.AdapterName);
                Response = status.FailsToLoad ? null : response;
                Become(status.FailsToLoad ? AdsState.Failed : AdsState.Loaded);
                onAnswer(status.FailsToLoad ? new AdError(3, "No fill.", response) : null);
            }
        });
    }

    /// <param name="beforeClose">Is told whether the player stayed for all the seconds.</param>
    protected void Cover(int campaign, float seconds, Action<bool>? beforeClose = null)
    {
        AdShowing showing = null!;
        showing = new AdShowing(status.Format, campaign, seconds, ReportClick, OnClose: () =>
        {
            if (cover is not null && showing.CanClose)
            {
                cover.Destroy();
                cover = null;
                Become(AdsState.Closed);
                beforeClose?.Invoke(showing.IsOver);
                Send(() => Closed?.Invoke());
            }
        });
        cover = HouseAdNetwork.Looks.FullScreen(showing).KeepAcrossScenes();
        Become(AdsState.Showing);
        Send(() => Opened?.Invoke());
    }

    /// <summary>Only the newest ad speaks for its format, and a failure stays in view until the next request.</summary>
    protected void Become(AdsState state)
    {
        if (request == status.Requests && (state, status.State) is not (AdsState.NotStart, AdsState.Failed))
        {
            status.State = state;
        }
    }

    protected void Send(Action answer) => courier.Send(answer);

    protected void ReportClick() => Send(() => Clicked?.Invoke());

    /// <summary>Nobody pays for a house ad. The sum is what its place is reckoned to be worth.</summary>
    protected void ReportValue(long micros) => Send(() => Paid?.Invoke(new AdValue(micros, AdValuePrecision.Estimated, "USD")));
}
