/*
 * Boots the SDK through SdkRig and compares what it sends out, device facts as user properties and
 * an interstitial as attribution events, with the exact expected text.
 */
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
        // A second launch on the same machine must add nothing, so the list below still holds one
        // pair of properties.
        game.RelaunchAndFetch();

        Assert.Equal([$"system_memory={ram}", $"device_segment={segment}"], game.UserProperties());
    }

    [Fact]
    public void AnInterstitialReachesAttributionWithEveryValueAsText()
    {
        using var game = SdkRig.Boot();
        game.WaitForFetch();
        // Set as a number, this comes back as the text level=12 in the event.
        FireBaseController.UserPropertyLevel = 12;

        Kernel.LogInterstitial("next_level");

        Assert.Equal(
            [
                "LaunchApp",
                "af_ad_view placement=next_level level=12 mode=classic af_adrev_ad_type=show_interstitial",
                "show_interstitial",
            ],
            game.AttributionEvents().TakeLast(3));
    }
}
