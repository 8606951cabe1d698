using Plumora.Driver;
using Plumora.Sdk.Analytics;

namespace Plumora.Sdk.Tests;

public class KernelReportTests
{
    [Theory]
    [InlineData(2999, "2", "low_end")]
    [InlineData(6999, "6", "mid_range_high")]
    [InlineData(7000, "7", "high_end")]
    public void TheDeviceIsReportedOnceInAnInstallationsLife(int megabytes, string ram, string segment)
    {
        using var game = SdkRig.Boot(new Machine { Device = { MemoryMegabytes = megabytes } });
        game.WaitForFetch();
        game.RelaunchAndFetch();

        var properties = game.Journal("analytics").Where(line => (string?)line["name"] is "system_memory" or "device_segment");
        Assert.Equal([ram, segment], properties.Select(line => (string?)line["value"]));
    }

    [Fact]
    public void AnInterstitialReachesAttributionWithEveryValueAsText()
    {
        using var game = SdkRig.Boot();
        game.WaitForFetch();
        FireBaseController.UserPropertyLevel = 12;

        Kernel.LogInterstitial("next_level");

        var events = game.Journal("attribution").Where(line => (string?)line["type"] == "event").TakeLast(3).ToList();
        Assert.Equal(["LaunchApp", "af_ad_view", "show_interstitial"], events.Select(line => (string?)line["name"]));
        Assert.Equal(
            """{"placement":"next_level","level":"12","mode":"classic","af_adrev_ad_type":"show_interstitial"}""",
            events[1]["values"]!.ToJsonString());
    }
}
