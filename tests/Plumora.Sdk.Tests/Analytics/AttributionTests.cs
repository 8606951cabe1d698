/*
 * Checks what the SDK reports about where an install came from, which consent it passes on, and
 * how a social login is announced. The games start through AnalyticsRig, which removes the ad
 * adapter so that its events do not mix in, and Installed supplies the conversion data. Journals
 * and user properties accumulate over relaunches, so the expected lists cover several launches or
 * skip the earlier entries. Two tests also search the output for values that must not be written
 * there.
 */
using System.Text.Json.Nodes;
using Plumora.Clients;
using Plumora.Driver;
using Plumora.Sdk.Ads;
using Plumora.Sdk.Analytics;

namespace Plumora.Sdk.Tests;

public class AttributionTests
{
    [Fact]
    public void TheCampaignIsSentOnceAndItsPropertiesWheneverTheyChange()
    {
        var campaign = new JsonObject
        {
            ["clickid"] = "c",
            ["af_sub1"] = 7,
            ["af_c_id"] = "42",
            ["campaign"] = null,
            ["media_source"] = "mail",
            ["referrer"] = new string('x', 101),
        };
        // The null campaign still becomes the property "campaign=null" but is left out of the
        // event below, as is the referrer of 101 characters.
        using var game = AnalyticsRig.Ready(Installed(campaign));
        Assert.Equal(["campaign=null", "media_source=mail", "af_c_id=42"], game.Properties());

        game.Relaunch();
        game.Wait(8);
        Assert.Equal((3, 1), (game.Properties().Count, game.Lines("orrin no conversation data changed")));

        // The machine's settings hold this same object, so the change is there for the next launch
        // to read.
        campaign["campaign_id"] = "9";
        game.Relaunch();
        game.Wait(8);
        const string Update = "sdk_tracking data='af_conversion_data' type='update'";
        // One changed value sends the three properties again, including the two that stayed the
        // same, and campaign_id takes the place of af_c_id.
        Assert.Equal(["campaign=null", "media_source=mail", "campaign_id=9"], game.Properties()[3..]);
        Assert.Equal(
            ["af_conversion_data af_c_id='42' media_source='mail' af_sub1='7' clickid='c'", Update, Update],
            game.AnalyticsEvents().Where(line => line.Contains("af_conversion_data")));
    }

    [Fact]
    public void AnEventKeepsTheTwentyFiveMostTellingEntries()
    {
        var campaign = new JsonObject { ["clickid"] = "c" };
        // With clickid that makes 26 entries, one too many. Although clickid was added first, it
        // ranks last and is dropped, so the event ends with k24.
        Enumerable.Range(0, 25).ToList().ForEach(index => campaign[$"k{index}"] = "v");
        using var game = AnalyticsRig.Ready(Installed(campaign));

        Assert.EndsWith("k24='v'", game.AnalyticsEvents().Single(line => line.Contains("k0='v'")));
    }

    /// <summary>
    /// The first text is valid JSON but an array, and the second cannot be parsed; both must end in
    /// the same report.
    /// </summary>
    [Theory]
    [InlineData("[1]")]
    [InlineData("{broken")]
    public void ConversionTextThatIsNoObjectIsReportedAndNothingIsStored(string text)
    {
        using var game = AnalyticsRig.Ready(Installed(text));

        Assert.Equal((1, false), (game.Lines("Attribution obj2 == null"), AppFlyerController.ConversionLogged));
    }

    [Fact]
    public void AnOrganicInstallSharesOneCustomerIdAndTheKeyIsWrittenNowhere()
    {
        using var game = AnalyticsRig.Ready(Installed(null));
        var id = AppFlyerController.CustomerUserId;
        Assert.Matches(@"^\d{13}-[A-Za-z0-9]{24}$", id);
        Assert.Contains("af_conversion_data af_status='Organic'", game.AnalyticsEvents());
        Assert.Empty(game.Properties());

        game.Relaunch();
        game.Wait(8);
        List<JsonNode> lines = [.. game.Journal(AnalyticsJournal.FileName), .. game.Journal(AttributionJournal.FileName)];

        // Lines without an id are skipped. The six that carry one come from both journals and both
        // launches, so a new id after the relaunch would break the match.
        Assert.Equal(Enumerable.Repeat(id, 6), lines.Select(line => (string?)line["id"]).OfType<string>());
        Assert.DoesNotContain("secret", string.Concat(lines) + string.Concat(game.Logs));
    }

    /// <summary>
    /// A null row stores that the rules do not apply, which grants both. In 1100111111 purposes 3
    /// and 4 are refused, which costs personalisation but not data usage.
    /// </summary>
    [Theory]
    [InlineData(null, true, true)]
    [InlineData("1111111111", true, true)]
    [InlineData("1100111111", true, false)]
    [InlineData("0000000000", false, false)]
    public void ConsentIsRefusedUntilItIsSettledAndThenIsTheStoredAnswer(string? purposes, bool dataUsage, bool personalised)
    {
        using var game = AnalyticsRig.Ready(
            new() { Store = { [AdmobConsentHelper.IABTCF_GDPR_APPLIES] = 1 }, Device = { Region = "DE" } });
        IEnumerable<(bool, bool)> Told() => game.Journal(AttributionJournal.FileName, "consent")
            .Select(line => ((bool)line["data_usage"]!, (bool)line["ads_personalization"]!));
        // The rules apply but no answer is stored yet, so both are reported as refused.
        Assert.Equal([(false, false)], Told());

        if (purposes is null)
        {
            Prefs.SetInt(AdmobConsentHelper.IABTCF_GDPR_APPLIES, 0);
        }
        else
        {
            Prefs.SetString(AdmobConsentHelper.IABTCF_PURPOSE_CONSENTS, purposes);
            // Makes the string just long enough for its last 1 to stand at Google's own position.
            Prefs.SetString(AdmobConsentHelper.IABTCF_VENDOR_CONSENTS, new string('1', AdmobConsentHelper.GOOGLE_ID));
        }

        // One frame is enough for the settled answer to be noticed, and the relaunch then reports
        // it again, which makes three entries in total.
        game.Step();
        game.Relaunch();
        game.Wait(1.1f);

        Assert.Equal([(false, false), (dataUsage, personalised), (dataUsage, personalised)], Told());
    }

    [Fact]
    public void AGuestLogsInAndOutAndTheTokenIsWrittenNowhere()
    {
        using var game = AnalyticsRig.Ready();
        var social = Kernel.Resolve<FacebookController>()!;
        List<string> told = [];
        social.loggedEvent = loggedIn => told.Add($"{loggedIn}");
        social.onLoggingCallback = told.Add;
        social.loggedOutCallback = () => told.Add("out");

        social.LoginWithFacebook();
        game.Step();
        social.LogOut();
        // The second logout has nobody to log out and must not repeat the callbacks.
        social.LogOut();
        game.Wait(1);

        var token = social.Result!.AccessToken!.TokenString;
        Assert.Equal(["True", token, "False", "out"], told);
        // Joining Result to the text calls its ToString, so that output is searched for the token
        // too, along with the logs and the stored values.
        Assert.DoesNotContain(token, string.Concat(game.Logs) + string.Concat(game.Machine.Store.Values) + social.Result);
    }

    /// <summary>
    /// Null stands for an organic install. A JSON node can have one parent at a time, so the same
    /// campaign object cannot be given to two machines.
    /// </summary>
    static Machine Installed(JsonNode? campaign) => new()
    {
        Settings =
        {
            ["attribution"] = new JsonObject { ["devKey"] = "secret", ["debug"] = true, ["conversionData"] = campaign },
        },
    };
}
