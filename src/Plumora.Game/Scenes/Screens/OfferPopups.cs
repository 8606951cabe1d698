/*
 * Builds the node trees of the out-of-moves and more-moves popups and wires their buttons to the
 * components that hold the behaviour. The widgets that change at run time go to the component as
 * fields, and the dialog is wrapped in a page that carries the component. Choice makes the
 * selectable booster cards for the out-of-moves popup.
 */
namespace Plumora.Game.Scenes;

/// <summary>The popups that offer help with a level.</summary>
static partial class OfferPopups
{
    public static Node OutOfMove()
    {
        // The order counts: a card's position is both its place in the row and the index its click
        // passes to SetSelect, so undo is 1.
        Booster[] choices = [Choice(EBooster.extra_branch), Choice(EBooster.undo), Choice(EBooster.skip_level)];
        var popup = new UIPopupOutOfMove { Boosters = choices };
        foreach (var (index, choice) in choices.Index())
        {
            choice.Node.Get<Button>()!.Clicked += () => popup.SetSelect(index);
        }

        return Ui.Page("Out-of-moves popup", Ui.Dialog("OutOfMoves", popup.ClosePopup,
            Ui.Body("OutOfMovesHint"),
            Ui.Box(Ui.ContentWidth, 350, Ui.Row(20, [.. choices.Select(choice => choice.Node)])),
            Ui.Button("Continue", Tone.Green, popup.ClickContinue)).With(Extras.Acting("owl", "Sad").OnRibbon(-290))).With(popup);
    }

    public static Node MoreMove()
    {
        // The dialog is built without a close handler because popup does not exist yet: it needs
        // the buttons and the label that come out of this call. ClosedBy adds the handler at the
        // end.
        var dialog = Ui.Dialog("MoreMoves", onClose: null,
            Ui.Spotlight(330, Ui.Box(0, 0,
                Props.Acting("bomb", "warning").Scaled(2.9f).At(-130, -120),
                Ui.Title(Ui.Plain("0"), 110).Sized(200, 160).At(-130, -21),
                Ui.Title(Ui.Plain("+5"), 170, Palette.Gold).Sized(280, 240).At(200, -10).With(new UIScaleButton()))),
            Ui.Body("MoreMovesHint"),
            Ui.VideoButton("Free").Its(out Button video),
            Ui.PriceButton("Price", Tone.Orange).Its(out Button buy).Its(out Label price));
        var popup = new UIPopupMoreMove { btnWatchAds = video, btnBuy = buy, txtPriceMove = price };
        video.Clicked += popup.ClickWatchAds;
        buy.Clicked += popup.ClickBuyMove;
        dialog.At(0, -50).With(Extras.Acting("chick", "Select").OnRibbon(-290));
        return Ui.Page("More-moves popup", dialog.ClosedBy(popup.ClickClose)).With(popup);
    }

    static Booster Choice(EBooster kind)
    {
        var card = Ui.Card(228, 300,
            Ui.Card(Tone.Orange, 0, 0).Named("Glow").Stretched(-10).Hidden().As(out var glow),
            Ui.Card(Tone.Green, 0, 0, Ui.Icon(Icons.Tick, 84).At(Anchor.Bottom, 0, 0)).Stretched().Hidden().Its(out Image picked),
            Ui.Icon(BoosterIcons.All[kind], 150).At(0, 50),
            Ui.Text(Terms[kind], 34).Sized(204, 86).At(0, -68),
            Ui.Badge("0").As(out var count).Its(out Label amount),
            Ui.Badge(Icons.Video).As(out var video));
        // Add returns the component, not the node, so the result is the Booster, and its Node is
        // the tappable card on which OutOfMove finds the Button.
        return Ui.Tappable($"Pick {kind}", SoundManager.Click, card)
            .With(new ShinesWhenSwollen { shine = glow })
            .Add(new Booster { eBooster = kind, icon = picked, numberText = count, adsImage = video, txtAmount = amount });
    }
}
