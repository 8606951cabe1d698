/*
 * Serves ads drawn inside the game through the look service instead of fetching them. One status
 * record for each format is made together with the network and handed to the ads of that format,
 * which write their state into it; the inspector is given the same records. Banners and
 * full-screen ads also share one courier, so their events and load answers leave in a single
 * order.
 */
using Plumora.Sdk.Ads;

namespace Plumora.Clients;

/// <summary>An ad network inside the game, which advertises only the game. It needs no account and no connection.</summary>
public sealed class HouseAdNetwork : IAdNetwork
{
    internal const string AdapterName = "Plumora.HouseAds";
    internal const float LoadSeconds = 0.3f;

    /// <summary>
    /// The indexer uses the numeric value of a format as its position here, so the enum must count
    /// up from zero without gaps. The failure switches are read once, when the network is made.
    /// </summary>
    readonly AdFormatStatus[] formats = [.. Enum.GetValues<AdFormat>().Select(format => new AdFormatStatus(format)
    {
        FailsToLoad = AdsSettings.Current.FailToLoad.Contains($"{format}", StringComparer.OrdinalIgnoreCase),
        FailsToShow = AdsSettings.Current.FailToShow.Contains($"{format}", StringComparer.OrdinalIgnoreCase),
    })];

    readonly Courier courier = new();
    Node? inspector;

    public Vector2 AdaptiveBannerSize => Stage.Size with { Y = 150 };

    public Vector2 MediumRectangleSize => new(900, 750);

    internal static IAdLooks Looks => Services.Get<IAdLooks>();

    public AdFormatStatus this[AdFormat format] => formats[(int)format];

    public string TestUnitId(AdFormat format) => $"test/{format}";

    /// <summary>House ads are the same on every device.</summary>
    public void SetTestDevices(IReadOnlyList<string> hashedIds) { }

    public void Initialize(Action<IReadOnlyDictionary<string, AdapterState>> onComplete) =>
        Background.StartAfter(
            0.1f, () => onComplete(new Dictionary<string, AdapterState> { [AdapterName] = AdapterState.Ready }));

    public IBannerView CreateBanner(AdFormat format, string unitId, Vector2 size) =>
        new HouseBanner(this[format], courier, unitId, size);

    public void Load(AdFormat format, string unitId, Action<IFullScreenAd?, AdError?> onAnswer) =>
        new HouseFullScreenAd(this[format], courier, unitId).Load(onAnswer);

    public void OpenInspector(Action<AdError?> onClosed)
    {
        // A closed inspector stays in the field as a destroyed node, so the test is for
        // destruction and not just for null.
        if (inspector is { IsDestroyed: false })
        {
            courier.Send(() => onClosed(new AdError(3, "The ad inspector is already open.")));
            return;
        }

        inspector = Looks.Inspector(formats, () =>
        {
            inspector?.Destroy();
            courier.Send(() => onClosed(null));
        }).KeepAcrossScenes();
    }
}
