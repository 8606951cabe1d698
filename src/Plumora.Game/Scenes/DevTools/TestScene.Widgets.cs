/*
 * Builds the contents of the test scene's widget page, the popups that its keys open, and the
 * panel of the SDK's log. Widgets returns the page and hands its popups back apart, so that Open
 * can add them as the last child of the whole screen. Components are made here, their fields
 * filled with nodes and buttons caught by Its, and the SDK's scripts then act on them. Several
 * steps depend on order, as scripts can be gathered only from nodes that are already in place.
 */
using Plumora.Game.DevTools;
using Plumora.Sdk.TavikSdkUltilities;
using static Plumora.Game.Scenes.Workbench;

namespace Plumora.Game.Scenes;

// The SDK's own small widgets, which no screen of the game uses.
static partial class TestScene
{
    const int Stars = 5;

    /// <summary>
    /// The popups are built first, because the "Rate us" key needs the SdkRateUs component that the
    /// popup tree carries.
    /// </summary>
    static Node Widgets(out Node popups)
    {
        popups = new Node("Widget popups", RateUs().Its(out SdkRateUs rating), PausePopup()).Stretched();
        return Column(
            Keys(
                Key("Rate us", rating.ShowRateUs),
                Key("Test popup").With(new ShowTestPopupButton()),
                Key("Log panel", () => Director.Find<UIDebugLog>(includeInactive: true)!.Node.Active = true)),
            Keys(
                Ui.Text(Ui.Plain("Smooth spin"), 34),
                Ui.Text(Ui.Plain("Snapping spin"), 34),
                Ui.Text(Ui.Plain("Pulse"), 34),
                Ui.Box(0, 0, Ui.Icon(Icons.Settings, 140).With(new RotateScriptSmooth())),
                Ui.Box(0, 0, Ui.Icon(Icons.Star, 140).With(new RotateScriptSnap())),
                Ui.Box(0, 0, Ui.Icon(Icons.Heart, 140).Its(out Image heart).With(new FadeScript { img = heart }))));
    }

    /// <summary>
    /// The widget needs its two pages and their buttons need the widget, so both pages start as
    /// empty nodes and get their dialogs once the widget exists.
    /// </summary>
    static Node RateUs()
    {
        var (stars, form) = (new Node("Rating page").Stretched(), new Node("Feedback page").Stretched());
        var widget = new SdkRateUs { rateUs = stars, feedBack = form, showRateUsOnEnable = true };
        var row = Ui.Row(10, [.. Enumerable.Range(1, Stars).Select(Star)]);
        var handler = new NativeRateUsHandlerScript { target = widget };
        var rate = Key("Rate", widget.RateUs, Tone.Green).Its(out Button button).Its(out Label words);
        // One tap both rates and closes: RateUs came with the key, and Close is added here.
        button.Clicked += widget.Close;
        rate.Add(new IntScriptSetInteractable
        {
            btn = button,
            texts = [words],
            value = 1,
            colorOn = Color.White,
            colorOff = Palette.Cream,
        });
        // Taking one off decideRateUs turns "smaller or equal" into "below". If it were 4, the
        // value here would be 3, so 3 passes and 4 does not. It is read once, while the popup is
        // built.
        var complain = Key("Tell us why", widget.ShowFeedbackForm, Tone.Orange)
            .With(new IntScriptSetActive { value = handler.decideRateUs - 1, type = IntScript.CompareType.SmallerOrEqual });

        stars.With(ScalingIn(Ui.Dialog(Ui.Plain("Rate us"), Tone.Orange, widget.Close, row, Row(rate, complain))));
        form.With(ScalingIn(Ui.Dialog(Ui.Plain("Feedback"), Tone.Orange, widget.Close,
            Ui.Field("Feedback", Ui.Plain("What could be better?")).Its(out TextField feedback),
            Key("Write to the log", () => UIDebugLog.Log($"Feedback: {feedback.Text}"), Tone.Green)
                .Sized(400, 100).Its(out Button send))));
        send.Clicked += widget.Close;
        // Must follow the filling of the stars page. It gathers the scripts of the star row and of
        // both keys, and would find none in an empty page.
        widget.starScripts = [.. stars.GetAllInChildren<IntScript>()];
        widget.onRateUs = [handler];
        var backdrop = Ui.Backdrop().With(new Button(widget.HandlerCloseClick));
        return new Node("Rate-us widget", backdrop, stars, form).Stretched().With(handler).With(widget);

        // Each star keeps its own count for both its tap and its sprite: the third calls
        // ChooseStar(3) and compares with 3.
        Node Star(int count)
        {
            var (lit, unlit) = (Sprite.Load("ui/star"), Sprite.Load("ui/star-empty"));
            return Ui.Tappable($"Star {count}", () => widget.ChooseStar(count), Ui.Picture(unlit).Its(out Image image))
                .With(new IntScriptSetSprite { value = count, image = image, spriteOn = lit, spriteOff = unlit });
        }
    }

    /// <summary>
    /// The dialog has no close action of its own. Its Resume key carries the same component as the
    /// "Test popup" key on the page.
    /// </summary>
    static Node PausePopup() =>
        Ui.Page("Pause popup", Ui.Backdrop(), ScalingIn(Ui.Dialog(Ui.Plain("Test popup"), Tone.Blue, onClose: null,
            Ui.Body(Ui.Plain("Game time stands still while this is open.")),
            Key("Resume", tone: Tone.Green).With(new ShowTestPopupButton()))))
        .With(new TestPopup())
        .With(new StopTime());

    static Node ScalingIn(Node dialog) =>
        dialog.With(new ActionScriptScaleIn { duration = 0.3f, curve = Ease.OutCubic, startOnEnable = true });

    static Node LogPanel()
    {
        // Types, captions, filters and colours are matched by index, so a new filter needs an
        // entry at the same place in each: Ads is second, and so is Gold.
        LogType[] types = [LogType.Bypass, LogType.Ads, LogType.Service, LogType.PopupAndScreen];
        string[] captions = ["Bypass", "Ads", "Service", "Screens"];
        Node[] filters = [.. captions.Select(caption => Ui.Tappable($"{caption} filter", onClick: null,
            Ui.Patch(Color.White, 176, 96).With(Ui.Title(Ui.Plain(caption), 32).Stretched(8))))];
        var lines = Ui.Text("", 30, Anchor.BottomLeft).Stretched().Its(out Label text);
        // The mask cuts off lines that outgrow the window. The inset of 126 clears the buttons,
        // which reach 16 + 96 = 112 down.
        var window = new Node("Lines", lines) { Masks = true }.Stretched(new Insets(24, 126, 24, 16));
        text.Color = Palette.Cream;
        // The row of buttons takes 4 * 176 + 2 * 96 + 5 * 12 = 956 of the panel's 1010, so a fifth
        // filter would not fit at this width.
        return Ui.Patch(Palette.Night.WithAlpha(0.92f), PanelWidth, 700).Named("SDK log")
            .With(window, Row([.. filters,
                Ui.IconButton("Delete log", Icons.Retry, Tone.Blue, size: 96).Its(out Button delete),
                Ui.IconButton("Close log", Icons.Close, Tone.Red, size: 96).Its(out Button close)]).Docked(Anchor.Top, 0, -16))
            .With(new UIDebugLog
            {
                txt = text,
                close = close,
                deleteLog = delete,
                maxLog = 15,
                acceptedLogs = types,
                colors = [Palette.Blossom, Palette.Gold, Palette.Sky, Palette.Leaf],
                filterImgs = [.. filters.Select(filter => filter.GetInChildren<Image>()!)],
                filterToggle = [.. filters.Select(filter => filter.Get<Button>()!)],
            });
    }
}
