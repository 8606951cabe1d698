/*
 * Builds the settings page and the policy, rating and thank-you pages, each with its own popup
 * component. Settings hands its GameSetting out instead of attaching it, so the caller must put it
 * on a node; Popups puts it on the canvas that holds the pages.
 */
namespace Plumora.Game.Scenes;

/// <summary>The settings, and the popups that open from them.</summary>
static class SettingsPopups
{
    /// <param name="switches">Belongs on a node that is always on, because the board asks it whether to vibrate.</param>
    public static Node Settings(out GameSetting switches)
    {
        var popup = new UIPopupSettings();
        var page = Ui.Page("Settings popup", Ui.Dialog("Settings", Tone.Blue, popup.OnClose,
            Ui.Row(Icons.Sound, "Sound", Switch("Sound", ToggleEnum.SOUND, popup.ToggleSound).Its(out ToggleController sound)),
            Ui.Row(Icons.Vibration, "Vibration",
                Switch("Vibration", ToggleEnum.VIBRATE, popup.ToggleVibration).Its(out ToggleController vibration)),
            Ui.Button(Icons.Star, "RateUs", Tone.Green, popup.OnLikeBtnClick).Sized(600, 140),
            Ui.Button(Icons.Shield, "Privacy", Tone.Blue, popup.OpenPolicyPopup).Sized(600, 140),
            Ui.Caption(Ui.Plain($"Plumora {App.Version}"))).With(Extras.Bird("jay").OnRibbon(-290), AccessGate.Build()));
        // The toggles sit on the page's switches, while GameSetting lives outside the page and
        // reaches them through these references. It can be made only after the dialog has produced
        // them.
        switches = new GameSetting { toggleSound = sound, toggleVibrate = vibration };
        return page.With(popup);
    }

    public static Node Policy()
    {
        var popup = new UIPopupPolicy();
        return Ui.Page("Policy popup", Ui.Dialog("Privacy", Tone.Blue, popup.ClosePolicyPopup,
            Clause(Icons.Bird, "PolicyProgress"),
            Clause(Icons.Collection, "PolicyJournals"),
            Clause(Icons.Shield, "PolicyLocal"),
            Clause(Icons.Home, "PolicyErase"),
            Ui.Button("PolicyRead", Tone.Green, popup.ClosePolicyPopup))).With(popup);

        // The text starts 148 from the left: the icon's margin of 22, its width of 104, and
        // another 22 as a gap.
        static Node Clause(Sprite icon, string term) => Ui.Well(Ui.ContentWidth, 244,
            Ui.Icon(icon, 104).Docked(Anchor.Left, 22),
            Ui.Text(term, 35, Anchor.Left).Stretched(new Insets(148, 12, 22, 12)));
    }

    public static Node Rating()
    {
        // The query is stored in an array because the same five nodes go both to the popup's stars
        // field and into the row. A lazy query would make new nodes each time it is read, and the
        // popup would light stars that are not on the page.
        Node[] lit = [.. Enumerable.Range(0, 5)
            .Select(_ => Ui.Picture("ui/star").Stretched().Hidden().With(new ZoomInActivated()))];
        var popup = new UIPopupRating { stars = lit, starObject = new ShakeScript { scale = 1.3f, duration = 0.15f, ease = Ease.InOutSine } };
        // SetStar takes a count from 1, not an index: the fifth star passes 5, though its lit
        // picture is lit[4].
        var stars = Ui.Row(10, [.. lit.Select((star, index) =>
            Ui.Tappable($"Star {index + 1}", () => popup.SetStar(index + 1), Ui.Picture("ui/star-empty").With(star)))]);
        return Ui.Page("Rating popup", Ui.Dialog("RateUs", Tone.Orange, popup.CloseRatePopup,
            Ui.Bough(
                Extras.Bird("flamingo").Scaled(1.7f).At(-230, 0).Mirrored(),
                Extras.Acting("chick", "Idle2").Scaled(1.7f),
                Extras.Bird("parrot").Scaled(1.7f).At(230, 0)),
            Ui.Body("RateQuestion", 48),
            Ui.Well(Ui.ContentWidth, 170, stars.With(popup.starObject)),
            Ui.Button("Rate", Tone.Green, popup.RateBtnClick))).With(popup);
    }

    public static Node ThankYou() => Ui.Page("Thank-you popup", Ui.Dialog("ThankYou", Tone.Green, onClose: null,
        Ui.Spotlight(330, Ui.Bough(
            Extras.Acting("chick", "Cheer").Scaled(1.7f).At(-230, 0).Mirrored(),
            Ui.Icon(Icons.Heart, 190).At(0, 170).With(new UIScaleButton()),
            Extras.Acting("flamingo", "Cheer").Scaled(1.7f).At(230, 0))),
        Ui.Body("ThankYouHint", 48))).With(new UIPopupThankYouRatingUs());

    /// <summary>
    /// A tap runs onClick, which is a method of the popup; the controller receives only the setting
    /// and the three parts of the switch. It sits on the switch's own node, so Settings can pick it
    /// up with Its.
    /// </summary>
    static Node Switch(string name, ToggleEnum setting, Action onClick) =>
        Ui.Switch(name, onClick, out var on, out var off, out var knob)
            .With(new ToggleController { ToggleEnum = setting, toggleOn = on, toggleOff = off, toggle = knob });
}
