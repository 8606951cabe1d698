/*
 * Follows packs from the places that offer them to the player's purse, checking that a claim pays
 * once and that the starter pack then disappears. The tests tap through the screens by name, and
 * Purse reads coins and undos straight from the player's data. DoubleTap tries to claim twice, and
 * one test kills the game shortly after a claim to compare the purse with the claimed mark. The
 * rest cover the sale banner after a win and the language and fit of the words on the cards.
 */
using Plumora.Driver;
using Plumora.Game.Core;
using Plumora.Game.Shop;
using static Plumora.Game.Tests.Shop.Stall;

namespace Plumora.Game.Tests.Shop;

public class PackTests
{
    static (int Coins, int Undo) Purse => (Player.userBirdCoin, Player.userNUndo);

    [Theory]
    [InlineData("Hud/Starter pack")]
    [InlineData("Hud/Shop", "Pack banner")]
    [InlineData("Hud/Shop", "PACK_STARTER/Free")]
    public void TheStarterPackIsGrantedOnceAndThenGoneForGood(params string[] way)
    {
        // Boosters start at zero, so the three undos counted afterwards come from the pack.
        using var game = new Play { Boosters = 0 }.Start();
        game.Browse(way);
        DoubleTap(game, "Pack popup/Claim");
        game.Wait(3);

        Assert.Equal((300, 3), Purse);
        Assert.Equal(["PACK_MASTER", "PACK_SUPER", "PACK_MEGA"], game.Cards("Pack cards"));
        Assert.True(game.CanTap("PACK_MEGA/Free"));
        Assert.False(game.Sees("Pack banner"));

        game.Browse("Shop popup/Close");
        Assert.Equal(EScreenName.Ingame, game.Board.EScreen);
        game.Restart();
        Assert.False(game.Sees("Hud/Starter pack"));
    }

    [Fact]
    public void OtherPacksWaitBehindMoreOffersAndCanBeClaimedAgain()
    {
        using var game = Play.Level(6);
        game.Browse("Hud/Shop");
        for (var claims = 1; claims <= 2; claims++)
        {
            // The list is folded again after a claim, so "More offers" has to be tapped in both
            // rounds.
            Assert.Equal(3, game.Cards("Pack cards").Count);
            game.Browse("More offers");
            Assert.Equal(13, game.Cards("Pack cards").Count);
            // The card lies further down, so the list is scrolled before the tap.
            game.Wheel("Pack page", -12);
            game.Wait(2);
            game.Browse("PACK_BANK_OF_GOLD/Free", "Pack popup/Claim");
            Assert.Equal(100 * claims, Player.userBirdCoin);
            game.Wait(2);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheOfferComesUpAtItsLevelOnlyWhileThePackIsUnclaimedAndGrantsOnce(bool isClaimed)
    {
        using var game = new Play { AtLevel = 13, Boosters = 0 }.On("1122", "2211", "");
        if (isClaimed)
        {
            Model.MarkPackClaimed(PackId.PACK_STARTER);
        }
        // Entering level 13 is what brings up the offer, so the pack has to be marked as claimed
        // before this.
        game.Board.StartLevel(game.Board.GetLevel(isRetry: true), 0, startGame: false);
        game.Wait(3);
        Assert.Equal(!isClaimed, game.Sees("Starter offer"));
        if (isClaimed)
        {
            return;
        }

        DoubleTap(game, "Starter offer/Claim");
        game.Wait(3);
        Assert.Equal((false, EScreenName.Ingame), (game.Sees("Starter offer"), game.Board.EScreen));

        // The board's shortcut lingers for some seconds, but has nothing more to give.
        game.Browse("Hud/Starter pack");
        Assert.False(game.CanTap("Pack popup/Claim"));
        Assert.Equal((300, 3), Purse);
    }

    [Theory]
    [InlineData("Starter offer", 300, 3)]
    [InlineData("PACK_STARTER", 300, 3)]
    [InlineData("PACK_BANK_OF_GOLD", 100, 0)]
    public void AGameKilledAfterAClaimKeepsThePackWithItsContentsOrLeavesItToBeClaimed(string pack, int coins, int undo)
    {
        var claim = pack == "Starter offer" ? "Starter offer/Claim" : "Pack popup/Claim";
        // The delays fall at different moments of the claim, from just after the tap to nearly
        // half a second on.
        foreach (var seconds in (float[])[0.02f, 0.1f, 0.2f, 0.3f, 0.45f])
        {
            using var game = new Play { AtLevel = pack == "Starter offer" ? 13 : 6, Boosters = 0 }.On("1122", "2211", "");
            Reach(game, pack);
            game.WaitUntil(() => game.CanTap(claim));
            game.Tap(claim);
            game.Wait(seconds);
            game.KillAndRelaunch();
            game.WaitForBoard();

            // Any change to the purse counts as a grant, and then the full contents must be there,
            // so coins without their undos fail.
            var isClaimed = Purse != (0, 0);
            Assert.Equal(isClaimed ? (coins, undo) : (0, 0), Purse);
            // Claiming the gold pack must not mark the starter pack.
            Assert.Equal(isClaimed && pack != "PACK_BANK_OF_GOLD", Model.IsPackClaimed(PackId.PACK_STARTER));
        }

        static void Reach(HeadlessGame game, string pack)
        {
            if (pack == "Starter offer")
            {
                game.Board.StartLevel(game.Board.GetLevel(isRetry: true), 0, startGame: false);
                return;
            }

            game.Browse("Hud/Shop");
            if (pack == "PACK_BANK_OF_GOLD")
            {
                game.Browse("More offers");
                game.Wheel("Pack page", -12);
                game.Wait(2);
            }

            game.Browse($"{pack}/Free");
        }
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(7, true)]
    public void FromItsLevelOnAWinShowsTheSaleBannerWhoseOfferLeadsBackToTheWin(int level, bool isShown)
    {
        using var game = new Play { AtLevel = level }.On("11", "11");
        game.Pour(0, 1);
        game.WaitUntil(() => game.CanTap("Collect"));
        game.Wait(1);
        Assert.Equal(isShown, game.Sees("Sale banner"));
        if (isShown)
        {
            // Closing the offer must return to the win screen, where Collect still waits.
            game.Browse("Sale banner", "Starter offer/Close");
            Assert.Equal(EScreenName.ProgressPopup, game.Board.EScreen);
            game.Browse("Collect");
            game.Wait(4);
            Assert.False(game.Sees("Sale banner"));
        }
    }

    /// <summary>Of the words on the cards, only a name that both languages share may read alike.</summary>
    [Fact]
    public void EveryWordOnThePackCardsIsInTheLanguageOfTheGameAndFits()
    {
        Assert.Empty(Words("de").Intersect(Words("en")).Except(["Shop"]));

        static IEnumerable<string> Words(string language)
        {
            using var game = new Play { Machine = { Device = { Language = language } } }.Start();
            game.Browse("Hud/Shop");
            var cards = game.Find("Pack cards").Descendants();
            var labels = game.VisibleLabels.Where(label => cards.Contains(label.Node)).ToList();
            Assert.Empty(labels.Where(label => label.Overflows).Select(label => label.Text));
            // The collection expression builds the list before the game is disposed; a lazy query
            // would read the labels afterwards. Texts with digits are left out, as numbers may
            // read alike in both languages.
            return [.. labels.Select(label => label.Text).Where(text => text.Any(char.IsLetter) && !text.Any(char.IsDigit))];
        }
    }

    static void DoubleTap(HeadlessGame game, string name)
    {
        // The point is found once, so the second tap lands on the same spot even if the first has
        // begun to close the popup.
        var point = game.PointOf(game.Find(name));
        game.Run.Input.Press(point);
        game.Run.Input.Release(point);
        game.TapAt(point);
    }
}
