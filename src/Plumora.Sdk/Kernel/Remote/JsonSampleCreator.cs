namespace Plumora.Sdk;

/// <summary>Prints level tables as the texts that the remote configuration takes.</summary>
public sealed class JsonSampleCreator : Component
{
    public IntByLevelCollection interstitialTimeGapByLevel = new();
    public StringByLevelCollection rewardedAdIdByLevel = new();
    public int test1;

    public void LogTimeGap()
    {
        Log.Info(Json.Plain.Write(interstitialTimeGapByLevel));
        Log.Info(Json.Plain.Write(rewardedAdIdByLevel));
    }
}
