/*
 * Gives game code short calls that send events to the analytics service, the attribution service
 * or both. Each call looks its service up through Expected, so an event for a service that is not
 * registered is dropped with a warning instead of an exception. The ad calls add the placement and
 * similar parameters. The tutorial calls meet in LogTutorial, which picks the receivers by the
 * index.
 */
using Plumora.Sdk.Ads;
using Plumora.Sdk.Analytics;

namespace Plumora.Sdk;

public partial class Kernel
{
    /// <summary>The index that stands for the tutorial as a whole. Any negative one does.</summary>
    public const int WholeTutorial = -1;

    const string StartTutorial = "start_tutorial";
    const string FinishTutorial = "finish_tutorial";

    internal static FireBaseController? AnalyticsService => Expected<FireBaseController>();

    internal static AppFlyerController? AttributionService => Expected<AppFlyerController>();

    public static void LogFirebase(EventNameEnum e) => AnalyticsService?.LogEvent(e);

    public static void LogFirebase(EventNameEnum e, LogParameter[] logs) => AnalyticsService?.LogEvent(e, logs);

    public static void LogAppFlyer(EventNameEnumForAf e) => AttributionService?.SendEvent(e.ToString());

    /// <summary>
    /// The value map is built only if the service is found, because the null-conditional call skips
    /// its arguments as well.
    /// </summary>
    public static void LogAppFlyer(EventNameEnumForAf e, LogParameter[] logs) =>
        AttributionService?.SendEvent(e.ToString(), TypedParameter.ToValueMap(e.ToString(), logs));

    /// <summary>
    /// Call this after Awake has set ParameterValueRetriever, which is null until then. The
    /// caller's parameters go first, and null counts as none. Attribution gets two events:
    /// af_ad_view with the parameters and the ad type, then show_interstitial with nothing added.
    /// </summary>
    public static void LogInterstitial(string placementName, LogParameter[]? logs = null)
    {
        LogParameter[] parameters =
        [
            .. logs ?? [],
            new(ParameterEnum.placement, placementName),
            new(ParameterEnum.level, ParameterValueRetriever.LevelDisplay),
            new(ParameterEnum.mode, ParameterValueRetriever.Mode),
        ];
        LogFirebase(EventNameEnum.show_interstitial, parameters);
        LogAppFlyer(EventNameEnumForAf.af_ad_view, [.. parameters, new(ParameterEnum.af_adrev_ad_type, "show_interstitial")]);
        LogAppFlyer(EventNameEnumForAf.show_interstitial);
    }

    public static void LogStartVideo(string placementName)
    {
        LogShowVideo(placementName);
        LogAppFlyer(
            EventNameEnumForAf.show_video,
            [new(ParameterEnum.placement, placementName), new(ParameterEnum.af_adrev_ad_type, "video")]);
    }

    public static void LogShowVideo(string placementName) =>
        LogFirebase(EventNameEnum.show_video, [new(ParameterEnum.placement, placementName)]);

    public static void LogStartTutorial(int tutIndex = WholeTutorial) => LogTutorial(StartTutorial, tutIndex);

    public static void LogFinishTutorial(int tutIndex = WholeTutorial)
    {
        LogTutorial(FinishTutorial, tutIndex);
        if (tutIndex < 0)
        {
            // ResolveDirty is called directly rather than through Expected, so a game without a
            // registered AdsManager gets no warning here.
            ResolveDirty<AdsManager>()?.StartEnableBanner();
            Log.Info(nameof(LogFinishTutorial));
        }
    }

    /// <summary>A service that the SDK counts on. When there is none, that is logged and the caller does without.</summary>
    static T? Expected<T>()
        where T : BaseService
    {
        var service = Resolve<T>();
        if (service is null)
        {
            Log.Warning($"{typeof(T).Name} is not registered.");
        }

        return service;
    }

    static void LogTutorial(string eventName, int tutIndex)
    {
        // Index 3 sends start_tutorial_3 to analytics alone, while a negative index sends plain
        // start_tutorial to both services.
        if (tutIndex >= 0)
        {
            AnalyticsService?.LogEvent($"{eventName}_{tutIndex}");
            return;
        }

        AnalyticsService?.LogEvent(eventName);
        AttributionService?.SendEvent(eventName);
    }
}
