namespace Plumora.Sdk.Ads;

/// <summary>Where a loaded ad came from.</summary>
public sealed record ResponseInfo(string ResponseId, string MediationAdapterClassName);

/// <summary>Why an ad did not load or show.</summary>
public sealed record AdError(int Code, string Message, ResponseInfo? Response = null);

/// <summary>What an ad has earned, in millionths of the currency's unit.</summary>
public sealed record AdValue(long Micros, AdValuePrecision Precision, string CurrencyCode);

/// <summary>How sure the network is of an <see cref="AdValue"/>.</summary>
public enum AdValuePrecision
{
    Unknown,
    Estimated,
    PublisherProvided,
    Precise,
}
