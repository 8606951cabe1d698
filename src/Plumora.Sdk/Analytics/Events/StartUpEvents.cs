namespace Plumora.Sdk.Analytics;

/// <summary>Where a request for the player's permission stands, and how long after the launch.</summary>
public abstract class PermissionLog : BaseTavikAnalyticLog
{
    public string? status;

    public override List<Tavik.LogParameter> GetParameters() =>
        [new(ParameterEnum.status, status), new("time_since_start", $"{(float)Time.Real * 1000}")];
}

/// <summary>The state of the tracking authorisation.</summary>
public sealed class TavikLogATT : PermissionLog
{
    public override string EventName => nameof(EventNameEnum.att_status);
}

/// <summary>The state of the consent form.</summary>
public sealed class TavikLogGDPR : PermissionLog
{
    public override string EventName => nameof(EventNameEnum.gdpr_status);
}

/// <summary>The download of a level bundle has reached a phase.</summary>
public sealed class TavikLogDownloadLevelData : BaseTavikAnalyticLog
{
    public string? phase, map_id;

    public override string EventName => nameof(EventNameEnum.download_level_data);

    public override List<Tavik.LogParameter> GetParameters() =>
        [new(ParameterEnum.phase, phase), new(ParameterEnum.map_id, map_id)];
}
