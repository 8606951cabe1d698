namespace Plumora.Sdk.TavikSdkUltilities;

/// <summary>Stops game time while its node is on.</summary>
public sealed class StopTime : Component
{
    float _last;

    protected override void OnEnable() => (_last, Time.Scale) = (Time.Scale, 0);

    protected override void OnDisable() => Time.Scale = _last;
}
