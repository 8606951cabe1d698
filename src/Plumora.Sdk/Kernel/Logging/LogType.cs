namespace Plumora.Sdk;

/// <summary>The channel of an SDK message.</summary>
public enum LogType
{
    Bypass,
    Ads,
    Service,
    PopupAndScreen,
}
