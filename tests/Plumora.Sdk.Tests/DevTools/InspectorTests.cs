/*
 * Tests the SDK inspector, which downloads a list of required libraries and shows a row for each,
 * green if it is found and valid. A loopback server supplies the list and the project id, and a
 * native bridge with a made-up class table decides which classes, fields and methods exist.
 * Inspect opens the window, waits for loading to end and returns the rows as text with a plus or a
 * minus, which the tests compare in order.
 */
using System.Text.Json.Nodes;
using Plumora.Clients;
using Plumora.Driver;

namespace Plumora.Sdk.Tests;

public class InspectorTests
{
    const string List = "public/sdk/3rdparty_required_libs_v2.json?alt=media";
    const string Project = "public/gcp/project_id?app_id=plumora";
    /// <summary>
    /// This row is there even without a list. It is green when the project service answers with the
    /// id plumora, and not when the answer is another id or no service is set.
    /// </summary>
    const string FirstRow = "Firebase Google Service";

    /// <summary>
    /// All names in classesName must exist, or else those in classesNameXOR, but not both groups.
    /// An entry in classes can satisfy the library even if classesName fails. A field given as a
    /// plain name only has to exist, while one with a type must match it and hold something other
    /// than zero or an empty string. A method must run without throwing and, with isBool, return
    /// true. The last two cases name real .NET members that the table lacks, so they are invalid.
    /// </summary>
    [Theory]
    [InlineData(true, """ "classesName": ["A", "plumora.Ads"] """)]
    [InlineData(false, """ "classesName": ["A", "Missing"] """)]
    [InlineData(true, """ "classesName": ["Missing"], "classesNameXOR": ["A"] """)]
    [InlineData(false, """ "classesName": ["A"], "classesNameXOR": ["plumora.Ads"] """)]
    [InlineData(false, """ "classesName": ["Missing"], "classesNameXOR": ["Absent"] """)]
    [InlineData(false, """ "classesName": [] """)]
    [InlineData(false, """ "classesName": [null] """)]
    [InlineData(true, """ "classesName": ["Missing"], "classes": [{ "name": "A" }] """)]
    [InlineData(true, """ "classes": [{ "name": "A", "fields": ["zero", { "name": "on", "type": "bool" }] }] """)]
    [InlineData(false, """ "classes": [{ "name": "A", "fields": [{ "name": "zero", "type": "int" }] }] """)]
    [InlineData(false, """ "classes": [{ "name": "A", "fields": [{ "name": "blank", "type": "string" }] }] """)]
    [InlineData(false, """ "classes": [{ "name": "A", "fields": [{ "name": "on", "type": "int" }] }] """)]
    [InlineData(false, """ "classes": [{ "name": "A", "fields": [7] }] """)]
    [InlineData(true, """ "classes": [{ "name": "plumora.Ads", "methods": [{ "name": "getName", "requireContext": true }] }] """)]
    [InlineData(false, """ "classes": [{ "name": "plumora.Ads", "methods": [{ "name": "getName" }] }] """)]
    [InlineData(true, """ "classes": [{ "name": "A", "methods": [{ "name": "no" }] }] """)]
    [InlineData(false, """ "classes": [{ "name": "A", "methods": [{ "name": "no", "isBool": true }] }] """)]
    [InlineData(false, """ "classes": [{ "name": "A", "methods": [{ "name": "throws" }] }] """)]
    [InlineData(false, """ "classes": [{ "name": "A", "methods": [{ "name": "GetType" }] }] """)]
    [InlineData(false, """ "classes": [{ "name": "System.IO.Path", "methods": [{ "name": "GetTempPath" }] }] """)]
    public void ALibraryIsJudgedByTheTableOfTheBridgeAlone(bool isValid, string library)
    {
        // With two dollar signs only double braces are filled in, so the single ones remain JSON.
        // The Next entry shows that a malformed library does not spoil the row after it.
        using var server = Serving($$"""[{ "name": "Library", {{library}} }, { "name": "Next", "classesName": ["A"] }]""");
        using var game = Boot(server);

        Assert.Equal([$"+{FirstRow}", isValid ? "+Library" : "-Library", "+Next"], Inspect(game));
    }

    [Fact]
    public void DependenciesStandIndentedBeneathTheirLibraryAndTheListIsDownloadedOnce()
    {
        // B names no class and so fails, yet D beneath it is judged on its own and passes.
        using var server = Serving("""
            [{ "name": "A", "classesName": ["A"],
               "deps": [{ "name": "B", "deps": [{ "name": "D", "classesName": ["A"] }] }, { "name": "C" }] },
             { "name": "E" }]
            """);
        using var game = Boot(server);
        Inspect(game);
        game.Tap("CloseButton");
        Assert.False(game.Sees("Viewport"));

        Assert.Equal([$"+{FirstRow}", "+A", "-B", "+D", "-C", "-E"], Inspect(game));
        // Rows run depth first, 80 apart, and each level of nesting moves them 20 to the right.
        Assert.Equal(
            [new(20, -180), new(40, -260), new(60, -340), new(40, -420), new Vector2(20, -500)],
            "ABDCE".Select(name => game.Find($"Item {name}").Offset));
        Assert.Equal(660, game.Find("Viewport/Content").Size.Y);
        // The second opening reuses the downloaded list but asks for the project id again.
        Assert.Equal((1, 2), (server.Requests(List), server.Requests(Project)));
    }

    /// <summary>
    /// The three failures are text that is not JSON, JSON with a null dependency, and an error
    /// status whose body would have been a valid list.
    /// </summary>
    [Theory]
    [InlineData("<html>", 200, "not a valid list")]
    [InlineData("""[{ "deps": [null] }]""", 200, "not a valid list")]
    [InlineData("[]", 503, "could not be downloaded")]
    public void WithoutAListTheFirstRowStandsAloneAndTheNextOpeningTriesAgain(string body, int status, string remark)
    {
        using var server = Serving("");
        server.Serve(List, body, status);
        using var game = Boot(server);

        Assert.Equal([$"+{FirstRow}"], Inspect(game));
        Assert.Contains(game.VisibleTexts, text => text.Contains(remark));

        game.Tap("CloseButton");
        // A failed download is not remembered, so the next opening fetches this list and the
        // remark disappears. The changed project id also turns the first row from plus to minus.
        server.Serve(List, """[{ "name": "Late" }]""");
        server.Serve(Project, """{ "gcloud_proj_id": "another" }""");
        Assert.Equal([$"-{FirstRow}", "-Late"], Inspect(game));
        Assert.False(game.Sees("Remark"));
    }

    /// <summary>
    /// A missing folder, a plain http address on another host and a bare path are each refused, and
    /// the remark names the setting. No project service is given either, so the first row is a
    /// minus.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("http://lists.invalid/public")]
    [InlineData("/etc")]
    public void WithNoSafeAddressItSaysWhichSettingIsMissing(string? folder)
    {
        var addresses = new JsonObject { ["libraryFolder"] = folder };
        using var game = SdkRig.Boot(new Machine { Settings = { ["inspector"] = addresses } });

        Assert.Equal([$"-{FirstRow}"], Inspect(game));
        Assert.Contains(game.VisibleTexts, text => text.Contains("inspector.libraryFolder"));
    }

    static LoopbackServer Serving(string list)
    {
        var server = new LoopbackServer();
        server.Serve(List, list);
        server.Serve(Project, """{ "gcloud_proj_id": "plumora" }""");
        return server;
    }

    static HeadlessGame Boot(LoopbackServer server)
    {
        var addresses = new JsonObject { ["projectService"] = server.Url(""), ["libraryFolder"] = server.Url("public/sdk") };
        var game = SdkRig.Boot(new Machine { Settings = { ["inspector"] = addresses } });
        var classes = ClientClasses.Table();
        // Class A holds a value for each rule: a zero, an empty string and a true field, one
        // method that returns false and one that throws.
        classes["A"] = new NativeObject()
            .WithField("zero", 0)
            .WithField("blank", "")
            .WithField("on", true)
            .WithMethod("no", () => false)
            .WithMethod("throws", () => throw new InvalidOperationException());
        // The bridge is replaced after start-up, which is early enough because the libraries are
        // judged only when the inspector opens.
        Services.Provide<INativeBridge>(new DesktopBridge(classes));
        return game;
    }

    /// <summary>Opens the inspector and reads its rows, the green ones with a plus and the others with a minus.</summary>
    static List<string> Inspect(HeadlessGame game)
    {
        Kernel.ShowSdkInfo();
        // The loading image must be there at once. Its disappearance is the sign that the
        // downloads have ended, and rows read sooner could be incomplete.
        Assert.True(game.Sees("LoadingImage"));
        game.WaitUntil(() => !game.Sees("LoadingImage"));
        return [.. game.VisibleLabels
            .Where(label => label.Node.Name.StartsWith("Item ", StringComparison.Ordinal))
            .Select(label => (label.Color == Color.Green ? "+" : "-") + label.Text)];
    }
}
