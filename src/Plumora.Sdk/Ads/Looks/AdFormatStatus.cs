namespace Plumora.Sdk.Ads;

/// <summary>One format as the house network sees it. The ad inspector shows it, and can switch the faults.</summary>
public sealed class AdFormatStatus(AdFormat format)
{
    public AdFormat Format => format;

    public AdsInstance.AdsState State { get; set; }

    /// <summary>The unit of the last request.</summary>
    public string UnitId { get; set; } = "";

    public int Requests { get; set; }

    public bool FailsToLoad { get; set; }

    public bool FailsToShow { get; set; }
}
