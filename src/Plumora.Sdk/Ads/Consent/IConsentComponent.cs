namespace Plumora.Sdk.Ads;

/// <summary>Knows whether the player must be asked for consent, and asks. It may answer on any thread.</summary>
public interface IConsentComponent
{
    ConsentStatus Status { get; }

    bool IsConsentFormAvailable { get; }

    bool CanRequestAds { get; }

    /// <summary>Finds out which rules hold for this player.</summary>
    void Update(ConsentRequest request, Action<FormError?> onUpdated);

    void LoadForm(Action<IConsentForm?, FormError?> onLoaded);

    /// <summary>Forgets the player's answer.</summary>
    void Reset();
}

/// <summary>A loaded form. The answer is left behind as IAB TCF v2 values for <see cref="AdmobConsentHelper"/>.</summary>
public interface IConsentForm
{
    void Show(Action<FormError?> onDismissed);
}

/// <summary>Whether the player has to answer, and has. A refusal is an answer too.</summary>
public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}

/// <summary>What the component is told about the player.</summary>
/// <param name="TestDevicesAreInEea">Whether the listed devices are asked as if they were in the EEA.</param>
public sealed record ConsentRequest(IReadOnlyList<string> TestDeviceHashedIds, bool TestDevicesAreInEea, bool UnderAgeOfConsent);

/// <summary>Why a step of the consent component failed.</summary>
public sealed record FormError(string Message);
