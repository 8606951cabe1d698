namespace Plumora.Sdk;

/// <summary>The names of further stored values.</summary>
public enum PlayerPrefEnum
{
    test_device_id,
    cache_consent_admob,
    level_difficulty,
    played,
    current_placement,
    passed_level,
}
