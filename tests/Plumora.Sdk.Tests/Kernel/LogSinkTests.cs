/*
 * Checks which messages UIDebugLog keeps and prints, first with no panel in the scene and then
 * with one that shows them in a label.
 */
using Plumora.Driver;

namespace Plumora.Sdk.Tests;

public class LogSinkTests
{
    [Fact]
    public void WithoutAPanelTheLastFiftyForcedServiceMessagesAreKept()
    {
        using var game = new HeadlessGame(start: () => { });
        // Fifty-one messages go in, 0 to 50, so the oldest one falls out and 1 to 50 remain.
        for (var number = 0; number <= 50; number++)
        {
            UIDebugLog.LogError($"{number}", true, LogType.Service);
        }

        // At this level Log1 prints nothing while Log2 and Log still do. None of the three is
        // kept, being silenced, unforced or of another type.
        TestingSettings.DebugLevel = 2;
        UIDebugLog.Log1("silenced", true, LogType.Service);
        UIDebugLog.Log2("unforced", false, LogType.Service);
        UIDebugLog.Log("elsewhere", true, LogType.Ads);

        Assert.Equal(Enumerable.Range(1, 50).Select(number => $"{number}"), UIDebugLog.GetLogs());
        Assert.Equal(["Service:Tavik unforced", "Ads:Tavik elsewhere"], game.Logs.Select(entry => entry.Message));
    }

    [Fact]
    public void APanelTagsItsMessagesAndItsFiltersOnlyHideThem()
    {
        using var game = HeadlessGame.Showing(() =>
        {
            var node = new Node("Panel");
            return node.With(new UIDebugLog
            {
                txt = node.Add(new Label()),
                maxLog = 2,
                acceptedLogs = [LogType.Ads, LogType.Service],
                colors = [new Color(1, 0.5f, 0, 0.3f), Color.Blue],
                filterImgs = [node.Add(new Image()), node.Add(new Image())],
                filterToggle = [node.Add(new Button()), node.Add(new Button())],
            });
        });
        var panel = game.Find<UIDebugLog>();
        // Bypass is not accepted, and maxLog drops the first Service message, leaving Ads and then
        // Service.
        Array.ForEach(
            [LogType.Service, LogType.Ads, LogType.Service, LogType.Bypass], type => UIDebugLog.Log("hello", false, type));
        Assert.Equal("<color=#FF7F00>Ads</color>: hello \n<color=#0000FF>Service</color>: hello", panel.txt.Text);

        // Index 1 is Service: its line leaves the label, but both messages stay in the log.
        panel.filterToggle[1].Click();
        Assert.Equal(("<color=#FF7F00>Ads</color>: hello", 2), (panel.txt.Text, UIDebugLog.GetLogs().Count));
    }
}
