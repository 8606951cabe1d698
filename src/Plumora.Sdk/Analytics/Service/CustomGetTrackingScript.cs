namespace Plumora.Sdk.Analytics;

/// <summary>A hook through which a game may rewrite the parameters of the ad funnel. By itself it changes nothing.</summary>
public class CustomGetTrackingScript : Component
{
    public virtual IEnumerable<LogParameter> GetAdmobLog(int step, IEnumerable<LogParameter> input, AdTypeLog adType) => input;
}
