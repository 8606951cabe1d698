/*
 * Checks when the consent form appears, what its answer changes, and how the stored consent
 * strings are read. Most tests launch with a region or remote values, answer through the form's
 * buttons and then look at the manager, the network's request counts and the journalled events.
 * Relaunching the same game keeps its stored answer, which is how the tests tell a remembered
 * choice from a new question. The last test bypasses the form and writes the strings to Prefs
 * itself.
 */
using Plumora.Driver;
using Plumora.Sdk.Ads;
using static Plumora.Sdk.Tests.AdsRig;

namespace Plumora.Sdk.Tests;

public class ConsentTests
{
    /// <summary>
    /// Builds a new machine at each access, so no stored answer passes from one test to another.
    /// </summary>
    static Machine InGermany => new() { Device = { Region = "DE" } };

    [Theory]
    [InlineData("US", null, false, false)]
    [InlineData("NO", null, false, true)]
    [InlineData("US", "gb", false, true)]
    [InlineData("DE", "CH", false, false)]
    [InlineData("US", null, true, true)]
    public void TheFormComesInEuropeAndOnTestDevices(string system, string? setting, bool isTestDevice, bool asks)
    {
        // A null setting becomes an empty region, and the device's own region then decides, as in
        // the NO row. A filled one wins over the device: gb brings the form to a US device and CH
        // keeps it from a German one.
        var machine = WithAds($"'region': '{setting}'");
        machine.Device.Region = system;
        using var game = Loaded(machine: machine, arrange: _ =>
            Prefs.SetString("test_device_id", isTestDevice ? AdmobConsentHelper.GetDeviceID() : "ANOTHER"));

        Assert.Equal(asks, game.Sees("Consent form"));
        Assert.Equal(asks, AdmobConsentHelper.IsGDPR());
        // No banner may be requested while the form is still unanswered.
        Assert.Equal(!asks, Network[AdFormat.Banner].Requests > 0);
    }

    [Theory]
    [InlineData("ConsentAccept", true, "cmp_user_consent", " consent")]
    [InlineData("ConsentRefuse", false, "cmp_user_do_not_consent", "do_not_consent")]
    public void EitherAnswerIsReportedAndKeptAndLetsVideosPlay(string button, bool allowed, string answer, string property)
    {
        using var game = Loaded(machine: InGermany);
        game.Tap(button);
        game.Wait(3);
        Assert.True(Manager.IsVideoAdsReady());
        Assert.False(AskForInterstitial());

        game.Relaunch();
        game.Wait(8);
        Assert.True(Manager.IsVideoAdsReady());
        Assert.Equal((allowed, allowed), (AdmobConsentHelper.CanShowAds(), AdmobConsentHelper.CanShowPersonalizedAds()));
        // Whole entries are compared, so the space before "consent" in the first row is part of
        // the expected value.
        Assert.Contains($"consent_status={property}", game.UserProperties());
        // One impression across both launches shows that the relaunch did not ask again.
        Assert.Equal(
            ["cmp_impression", "confirm_consent", answer, "gdpr_status"],
            game.EventNames().Where(name => name.Contains("cmp") || name.Contains("consent") || name.Contains("gdpr")));
    }

    /// <summary>
    /// A reset alone asks again, and gdpr_ignore does not stop it until start_gdpr_date is given as
    /// well. gdpr_force then overrides both, and is the one row in which the manager stays
    /// uninitialised while the form is up.
    /// </summary>
    [Theory]
    [InlineData("'gdpr_reset': true", true)]
    [InlineData("'gdpr_reset': true, 'gdpr_ignore': true", true)]
    [InlineData("'gdpr_reset': true, 'gdpr_ignore': true, 'start_gdpr_date': 30000", false)]
    [InlineData("'gdpr_reset': true, 'gdpr_ignore': true, 'start_gdpr_date': 30000, 'gdpr_force': true", true)]
    public void TheRemoteValuesCanAskAgainOrPutTheQuestionOff(string remote, bool asks)
    {
        using var game = Loaded(remote, InGermany);
        game.Tap("ConsentAccept");
        game.Wait(1);
        game.Relaunch();
        game.Wait(8);
        Assert.Equal((asks, !asks), (game.Sees("Consent form"), Manager.IsVideoAdsReady()));
        Assert.Equal(!remote.Contains("gdpr_force"), Manager.Initialized);
    }

    [Fact]
    public void AScriptThatAsksHoldsTheFirstRequestsUntilTheAnswer()
    {
        var completed = 0;
        using var game = Launch(machine: InGermany);
        var script = Manager.Node.Add(new AskGDPRScript { showAttAfter = true });
        // Asking straight after the launch, before the form is answered, lets one tap complete
        // both the script and the adapter; the count of 1 rules out a second callback.
        script.Ask(() => completed++, null);
        game.Wait(8);
        Assert.True(AdsManager.WaitAtt);

        // The adapter has asked too, and one form serves both.
        game.Tap("ConsentRefuse");
        game.Wait(3);
        Assert.Equal((1, true, false), (completed, script.Ready, AdsManager.WaitAtt));
        Assert.Contains("att_status", game.EventNames());
        Assert.True(Manager.IsVideoAdsReady());
    }

    /// <summary>
    /// Position n in a string stands for purpose or vendor n, and 755 is Google's vendor number, so
    /// 754 ones leave it without consent. The interests 0100001011 cover purposes 2, 7, 9 and 10:
    /// with consent to 1 that is enough for ads, and consent to 3 and 4 as well makes them
    /// personalised. Without the vendor's own interest flag they count for nothing, and a missing
    /// consent to purpose 1 cannot be made up by interest.
    /// </summary>
    [Theory]
    [InlineData("1111111111", "", 755, false, true, true)]
    [InlineData("1111111111", "1111111111", 754, true, false, false)]
    [InlineData("1", "0100001011", 755, true, true, false)]
    [InlineData("1011", "0100001011", 755, true, true, true)]
    [InlineData("1011", "0100001011", 755, false, false, false)]
    [InlineData("0111111111", "1111111111", 755, true, false, false)]
    public void StoredValuesAreReadByPurposeAndVendor(
        string consents, string interests, int vendors, bool vendorInterest, bool ads, bool personalised)
    {
        using var game = Launch();
        Prefs.SetString("IABTCF_PurposeConsents", consents);
        Prefs.SetString("IABTCF_PurposeLegitimateInterests", interests);
        Prefs.SetString("IABTCF_VendorConsents", new string('1', vendors));
        Prefs.SetString("IABTCF_VendorLegitimateInterests", new string(vendorInterest ? '1' : '0', 755));
        Assert.Equal((ads, personalised), (AdmobConsentHelper.CanShowAds(), AdmobConsentHelper.CanShowPersonalizedAds()));
    }
}
