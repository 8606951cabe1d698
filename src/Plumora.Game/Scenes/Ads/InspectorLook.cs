/*
 * Lists the ad formats in a window, one row each, in the order given. The toggles write straight
 * into the AdFormatStatus objects that were passed in, and a StateLine on each row polls the same
 * object to keep its text current.
 */
namespace Plumora.Game.Scenes;

/// <summary>The makers' view of the house network: where each format stands, and switches that make it fail.</summary>
static class InspectorLook
{
    /// <summary>
    /// The columns count from the middle of a row, which reaches 415 to each side. Headings 190
    /// wide span 17 to 207 and 211 to 401, so they neither meet nor leave the row.
    /// </summary>
    const float Width = 830, LoadColumn = 112, ShowColumn = 306;

    public static Node Build(IReadOnlyList<AdFormatStatus> formats, Action onClose) => Node.Canvas("Ad inspector", Layers.Ads + 2,
        Ui.Backdrop(),
        Ui.Window(Ui.Plain("Ad inspector"), Tone.Purple, onClose, 930, 1320,
            Ui.Column(16, [Headings(), .. formats.Select(Row)]).At(0, -30)));

    static Node Headings() => Ui.Box(Width, 50, Heading("Fail load", LoadColumn), Heading("Fail show", ShowColumn));

    static Node Heading(string text, float x) => Ui.Caption(Ui.Plain(text)).Sized(190, 50).At(x, 0);

    static Node Row(AdFormatStatus status)
    {
        var row = Ui.Well(Width, 190,
            Ui.Text(Ui.Plain($"{status.Format}"), 44, Anchor.Left).Sized(400, 60).Docked(Anchor.TopLeft, 28, -14),
            Ui.Text("", 32, Anchor.Left).Sized(400, 96).Docked(Anchor.BottomLeft, 28, 16).Its(out Label state),
            Ui.Toggle("Fail load", status.FailsToLoad, on => status.FailsToLoad = on).At(LoadColumn, 0));
        // The two standing formats get no such switch, and their place under the heading stays
        // empty.
        if (status.Format is not (AdFormat.Banner or AdFormat.MediumRectangle))
        {
            row.With(Ui.Toggle("Fail show", status.FailsToShow, on => status.FailsToShow = on).At(ShowColumn, 0));
        }

        return row.Named($"{status.Format}").With(new StateLine(status, state));
    }

    sealed class StateLine(AdFormatStatus status, Label label) : Component
    {
        (AdsInstance.AdsState, int)? shown;

        protected override void Update()
        {
            // Starting from null makes the first update write the text; after that it is rebuilt
            // only when the state or the request count changes.
            if (shown != (status.State, status.Requests))
            {
                shown = (status.State, status.Requests);
                label.Text = $"{status.State}, request {status.Requests}\n{status.UnitId}";
            }
        }
    }
}
