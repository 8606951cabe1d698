namespace Plumora.Sdk.Analytics;

/// <summary>Holds the events that came before analytics was ready, and reports cross-promotion.</summary>
public static partial class TavikTrackingHelper
{
    static readonly RunLocal<List<BaseTavikAnalyticLog>> Waiting = new(() => []);

    public static List<BaseTavikAnalyticLog> NotReadyQueues => Waiting.Value;

    /// <summary>Sends the waiting events in their order, and answers whether analytics was ready for them.</summary>
    public static bool TryToPostQueues()
    {
        if (!TavikAnalyticTracker.FirebaseReady)
        {
            return false;
        }

        foreach (var waiting in NotReadyQueues)
        {
            try
            {
                waiting.Post(waiting.PostAf);
            }
            catch (Exception exception)
            {
                // There is no second flush, so one bad event must not strand those behind it.
                Log.Error($"The queued event {waiting.EventName} failed: {exception}");
            }
        }

        NotReadyQueues.Clear();
        return true;
    }

    public static void CrossAppPromotionClick(
        string appId, string campaign, IReadOnlyDictionary<string, string?> parameters, Component caller)
    {
        Log.Info($"Cross-promotion of {appId} clicked");
        Services.Get<IAttributionClient>().AttributeAndOpenStore(appId, campaign, parameters, caller);
    }

    public static void CrossAppPromotionImpression(
        string promotedAppID, string campaign, IReadOnlyDictionary<string, string?> parameters) =>
        Services.Get<IAttributionClient>().RecordCrossPromoteImpression(promotedAppID, campaign, parameters);
}
