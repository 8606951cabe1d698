/*
 * Covers helpers that do not depend on each other: text cleaning, day counting, certificate
 * pinning, saved project settings and enumeration lookup.
 */
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text.Json.Nodes;
using Plumora.Driver;

namespace Plumora.Sdk.Tests;

public class UtilityTests
{
    [Fact]
    public void RemovingWhiteSpaceLeavesEveryLetter() =>
        Assert.Equal("asisS", OrrinSerializationExtensions.RemoveWhiteSpace(" as\tis S\r\n"));

    [Fact]
    public void EpochDaysAreCutTowardsZero()
    {
        // The vector is read as day, month and year or month, day and year alike; 1 January 2024
        // is 19723 days after 1 January 1970.
        Assert.Equal(19723, SdkExtenstions.GetEpochDate(new Vector3Int(1, 1, 2024)));
        // Noon on the day before the epoch is -0.5 days, which is cut to 0; rounding down would
        // give -1.
        Assert.Equal(0, SdkExtenstions.GetEpochDate(new DateTime(1969, 12, 31, 12, 0, 0)));
    }

    [Fact]
    public void OnlyACertificateWithThePinnedKeyIsAccepted()
    {
        using var pinned = SelfSigned();
        using var other = SelfSigned();
        using var game = new HeadlessGame(start: () => { });
        // With no key in the settings, even the certificate that is pinned later is refused.
        Assert.False(new AcceptAllCertificatesSignedWithASpecificKeyPublicKey().ValidateCertificate(pinned.RawData));

        game.Machine.Settings["network"] = new JsonObject { ["publicKey"] = pinned.GetPublicKeyString() };
        game.Relaunch();
        // Bytes that form no certificate, and no bytes at all, must give false instead of an
        // exception.
        byte[][] offered = [pinned.RawData, other.RawData, [1, 2, 3], []];
        Assert.Equal(
            [true, false, false, false],
            offered.Select(new AcceptAllCertificatesSignedWithASpecificKeyPublicKey().ValidateCertificate));
    }

    [Fact]
    public void SavedProjectSettingsLeaveThePasswordOut()
    {
        using var folder = new TempFolder();
        new ProjectSettings { projectSku = "birds", keystorePassword = "hunter2" }.SaveProjectSettings(folder.Path);
        var saved = File.ReadAllText(folder[ProjectSettings.Path]);

        Assert.Contains("\"projectSku\":\"birds\"", saved);
        // The whole text is searched, so the password would be found under any property name.
        Assert.DoesNotContain("hunter2", saved);
    }

    [Fact]
    public void AMarkerFindsTheEnumerationsThatExist()
    {
        BuiltInEnumType[] named = [BuiltInEnumType.RemoteConfigKey, BuiltInEnumType.NONE, BuiltInEnumType.Quantity];
        var lists = new IndexAsEnumAttribute(named).EnumList;

        // Results keep the order of the markers. NONE has no list at all and gives null, whereas
        // Quantity has one that answers with an error name.
        Assert.Equal(["no_banner", null, "ErrNotFound_Quantity"], lists.Select(list => list?.GetName(50)));
        // A number without a name gives a marker text and does not throw.
        Assert.Equal("ErrNotFound", lists[0]!.GetName(326));
        Assert.False(lists[0]!.IsNotValid());
    }

    static X509Certificate2 SelfSigned()
    {
        // Each call creates a new key, so the two certificates share their subject and differ in
        // what is pinned.
        using var key = ECDsa.Create();
        return new CertificateRequest("CN=test", key, HashAlgorithmName.SHA256)
            .CreateSelfSigned(DateTimeOffset.UnixEpoch, DateTimeOffset.UnixEpoch.AddYears(1));
    }
}
