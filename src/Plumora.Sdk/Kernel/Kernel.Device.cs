using System.Globalization;

namespace Plumora.Sdk;

/// <summary>The class of a device by its memory: up to 2, up to 4, up to 6, and more whole thousands of megabytes.</summary>
public enum DeviceSegment
{
    low_end,
    mid_range_low,
    mid_range_high,
    high_end,
}

public partial class Kernel
{
    const int StatisticFrames = 18000;
    const int FpsStep = 3;

    readonly PlayerPrefInt _logSystemState = new("logSystemState");

    // The real frame time, smoothed.
    float _deltaTime;

    public static int ram => App.Device.MemoryMegabytes / 1000;

    public static DeviceSegment segment => ram switch
    {
        <= 2 => DeviceSegment.low_end,
        <= 4 => DeviceSegment.mid_range_low,
        <= 6 => DeviceSegment.mid_range_high,
        _ => DeviceSegment.high_end,
    };

    /// <summary>Reports the device's class, once in an installation's life.</summary>
    public void OnFireBaseInitialized(bool finish)
    {
        if (finish && !_logSystemState.BoolValue)
        {
            _logSystemState.BoolValue = true;
            fireBase.SetUserProperty("system_memory", ram.ToString(CultureInfo.InvariantCulture));
            fireBase.SetUserProperty("device_segment", segment.ToString());
        }
    }

    protected override void Update()
    {
        _deltaTime += (Time.RealDelta - _deltaTime) * 0.1f;
        if (Time.Frame % StatisticFrames == 0 && IsReady())
        {
            var fps = (int)(1 / _deltaTime) / FpsStep * FpsStep;
            fireBase.LogEvent("statistics", "fps_value", fps.ToString(CultureInfo.InvariantCulture));
        }
    }
}
