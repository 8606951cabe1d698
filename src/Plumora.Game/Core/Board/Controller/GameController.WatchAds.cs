/*
 * Keeps one record per video-earned booster, both in memory and as JSON in the preferences;
 * NextGame and Retry renew the two together before a level starts.
 */
namespace Plumora.Game.Core;

// Which boosters have been earned with a video in this level.
public sealed partial class GameController
{
    const string WatchAdsKey = "SaveBoosterWatchAds";

    public BoosterWatchAds[] _boosterWatchAds { get; private set; } = [];

    public BoosterWatchAds[]? SaveBoosterWatchAds
    {
        get
        {
            try
            {
                // With nothing stored, the "{}" default parses to a wrapper whose array is null,
                // so the result is null without an exception.
                return Json.Plain.Read<BoosterWatchAdsWraper>(Prefs.GetString(WatchAdsKey, "{}")).boosterWatchAdsArray;
            }
            catch (System.Text.Json.JsonException exception)
            {
                Log.Warning($"failed to deseriable BoosterWatchAds: {exception.Message}");
                return null;
            }
        }

        set => Prefs.SetJson(
            WatchAdsKey, value is null ? null : new BoosterWatchAdsWraper { boosterWatchAdsArray = value }, Json.Plain);
    }

    /// <summary>
    /// The range compares the enum's numeric values, so a booster numbered between these two gets a
    /// record too.
    /// </summary>
    public void ResetDataBoosterWatchAds() => SaveBoosterWatchAds = _boosterWatchAds =
    [
        .. Enum.GetValues<EBooster>()
            .Where(kind => kind is >= EBooster.extra_branch and <= EBooster.remove_clock)
            .Select(kind => new BoosterWatchAds { eBooster = kind }),
    ];

    internal sealed class BoosterWatchAdsWraper
    {
        public BoosterWatchAds[]? boosterWatchAdsArray;
    }
}
