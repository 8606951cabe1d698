namespace Plumora.Sdk.Analytics;

/// <summary>How the player was connected when an event was sent.</summary>
public enum network_connect_type
{
    none,
    wifi,
    mobile,
    other,
}
