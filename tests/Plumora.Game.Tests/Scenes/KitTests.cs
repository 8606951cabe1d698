/*
 * Shows small screens built from Ui parts without the game around them, changes or taps something,
 * and checks the resulting layout. A Step after a change lets the layout run before it is
 * measured.
 */
using Plumora.Driver;
using Plumora.Game.Scenes;

namespace Plumora.Game.Tests.Scenes;

public class KitTests
{
    [Fact]
    public void ADialogClosesRanksWhenAnItemGoes()
    {
        using var game = HeadlessGame.Showing(() => Node.Canvas("Screen", 0,
            Ui.Dialog(Ui.Plain("Offer"), onClose: () => { }, Ui.VideoButton(Ui.Plain("Free")), Price())));
        game.Step();
        var tall = game.Find("Dialog").Size.Y;

        game.Find("Video").Active = false;
        game.Step();

        // The dialog must shrink by at least the height of the hidden button; any gap that goes
        // with it may shrink it further.
        Assert.True(game.Find("Dialog").Size.Y <= tall - game.Find("Video").Size.Y);
        Assert.True(game.CanTap("Price") && game.CanTap("Close"));
    }

    [Fact]
    public void AButtonRefitsItsWordsWhenTheyChange()
    {
        using var game = HeadlessGame.Showing(() => Node.Canvas("Screen", 0, Price().Sized(300, 120)));
        var words = game.Find<Label>();

        words.Text = "1,000,000";
        game.Step();

        Assert.False(words.Overflows);
        Assert.True(words.Node.WorldRect.Max.X < game.Find("Price").WorldRect.Max.X);
        // The longer words must also stay clear of the first child of the button's face.
        Assert.False(words.Node.WorldRect.Overlaps(game.Find("Face").Children[0].WorldRect));
    }

    [Fact]
    public void ADropdownUnfoldsOverWhatFollowsIt()
    {
        using var game = HeadlessGame.Showing(() => Node.Canvas("Screen", 0,
            Ui.Dialog("", onClose: null, Ui.Dropdown("Mode", ["Cage", "Ice"]), Price(), Price())));
        game.Step();

        game.Tap("Mode");
        game.Tap("Ice");

        // Options count from zero, so Ice is 1.
        Assert.Equal(1, game.Find<Dropdown>().Value);
        Assert.False(game.Sees("Cage"));
    }

    static Node Price() => Ui.PriceButton("Price", Tone.Orange);
}
