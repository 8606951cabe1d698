/*
 * Walks through the shop as a player would, buying, wearing and collecting skins and turning
 * pages, then checks the cards, the coins and the look of the board behind it. Browse takes a
 * chain of buttons to press in order, so each path depends on the page and side that the steps
 * before it left open. Outfit and Side condense the board and the open page into tuples, which
 * lets a test compare a whole state at once.
 */
using Plumora.Driver;
using Plumora.Game.Core;
using Plumora.Game.Shop;
using static Plumora.Game.Tests.Shop.Stall;

namespace Plumora.Game.Tests.Shop;

public class BrowsingTests
{
    [Theory]
    [InlineData("Birds", ItemId.BIRD_IAA_9_PINK, "b9_r1")]
    [InlineData("Branches", ItemId.BRANCH_IAA_9, "br1_r1")]
    [InlineData("Backgrounds", ItemId.BACKGROUND_IAA_9, "bg1_r1")]
    public void ALevelSkinIsBoughtWornAtOnceCollectedAndKept(string tab, ItemId item, string soldAs)
    {
        using var game = new Play { AtLevel = 12, Coins = 1500 }.On("1122", "2211", "");
        var before = Outfit(game);
        game.Browse("Hud/Shop", tab, $"{item}/Buy");

        var after = Outfit(game);
        Assert.NotEqual(before, after);
        // The price is the full 1500, so the purchase also covers having exactly enough.
        Assert.Equal(0, Player.userBirdCoin);
        Assert.Contains(game.AnalyticsEvents(), line => line.Contains($"'{soldAs}'"));

        game.Browse("Got item/Continue");
        Assert.True(game.Sees($"Shelf/{item}/Owned/Tag"));
        game.Browse("Collection");
        // The newest skin is the last card of the collection.
        Assert.Equal($"{item}", game.Cards("Owned skins")[^1]);
        Assert.True(game.Find($"Owned skins/{item}/Worn").Active);

        // Worn skins must come back from the store, as nothing else survives the kill.
        game.KillAndRelaunch();
        game.WaitForBoard();
        Assert.Equal(after, Outfit(game));
    }

    /// <summary>
    /// At level 12 the eleventh is done, which opens the skin; at 11 it is still being played, and
    /// the card shows the level needed instead of a button.
    /// </summary>
    [Theory]
    [InlineData(11, false)]
    [InlineData(12, true)]
    public void ALevelSkinOpensOnceItsLevelIsDoneAndTheShopButtonSaysSo(int level, bool isOpen)
    {
        using var game = new Play { AtLevel = level }.On("1122", "2211", "");
        Assert.Equal(isOpen, game.Sees("Shop/Dot"));
        game.Browse("Hud/Shop", "Birds");

        Assert.Equal((isOpen, !isOpen), (game.CanTap("BIRD_IAA_9_PINK/Buy"), game.VisibleTexts.Contains("Unlock at level 11")));
    }

    [Theory]
    [InlineData("Birds", TabShop.bird, 2000)]
    [InlineData("Branches", TabShop.branch, 1200)]
    public void ADealCostsItsOwnPriceOrTheRemoteOneAndIsRefusedWhenACoinIsMissing(string tab, TabShop kind, int price)
    {
        // One coin short of two deals: for birds 3999 coins pay the first 2000 and leave 1999,
        // which is not enough for the second.
        using var game = new Play { Coins = 2 * price - 1 }.Start();
        var deals = Deals(kind);
        game.Browse("Hud/Shop", tab, $"{deals[0]}/Buy", "Got item/Continue", $"{deals[1]}/Buy");

        Assert.Equal((true, false, price - 1), (Model.Owns(kind, deals[0]), Model.Owns(kind, deals[1]), Player.userBirdCoin));
        Assert.False(game.Sees("Got item") || game.CanTap($"{deals[0]}/Buy"));
    }

    [Fact]
    public void EachPageKeepsItsOwnSideAndTheDealsDecorFollowsTheSideShown()
    {
        using var game = Play.Level(6);
        game.Browse("Hud/Shop", "Birds", "Collection");
        Assert.Equal((true, false, false), Side(game));

        foreach (var page in (string[])["Branches", "Backgrounds"])
        {
            game.Browse(page);
            Assert.Equal((false, true, true), Side(game));
        }

        // The backgrounds are turned to their collection before the shop closes. After reopening,
        // the birds still show theirs, and going back to the sale there changes neither the
        // backgrounds nor the branches.
        game.Browse("Collection", "Shop popup/Close", "Hud/Shop", "Birds");
        Assert.Equal((true, false, false), Side(game));
        game.Browse("For sale", "Backgrounds");
        Assert.Equal((true, false, false), Side(game));
        game.Browse("Branches");
        Assert.Equal((false, true, true), Side(game));
    }

    [Fact]
    public void EachSkinHasOneCardAndChoosingItChangesOnlyItsOwnBird()
    {
        using var game = Play.Board("1122", "2211", "");
        game.Browse("Hud/Shop", "Birds");
        Model.ClaimBirdProgress(1);
        Model.ClaimBirdProgress(1);
        game.Browse("Collection");
        Assert.Equal(10, game.Cards("Owned skins").Count);

        game.Browse("BIRD_DEFAULT_PINK/Use");
        // Scrolls down to the card checked below, and the wait lets the list come to rest.
        game.Wheel("Owned skins", -4);
        game.Wait(1.5f);

        Assert.Equal("1", Outfit(game).Flamingo);
        Assert.True(game.CanTap("BIRD_IAA_9_PINK/Use"));
        // The only button left to press is the one of the skin just replaced, so no other bird has
        // lost its own.
        Assert.Single(game.FindAll("Use"), button => button.IsActiveInWorld);
    }

    [Fact]
    public void AVideoDrawsNewDealsForTheOpenTabAlone()
    {
        using var game = Play.Level(6);
        var (birds, branches) = (Deals(TabShop.bird), Deals(TabShop.branch));
        game.Browse("Hud/Shop", "Birds");
        game.WatchVideo("New deals");

        // None of the old bird deals may return, the branches keep theirs, and the cards must show
        // the new ones in the same order.
        Assert.Empty(Deals(TabShop.bird).Intersect(birds));
        Assert.Equal(branches, Deals(TabShop.branch));
        Assert.Equal(Deals(TabShop.bird).ConvertAll(id => $"{id}"), game.Cards("Bird page/Deals"));
    }

    /// <summary>Whether the collection is seen, whether the deals are, and whether their title stands over them.</summary>
    static (bool Collection, bool Deals, bool Title) Side(HeadlessGame game) =>
        (game.Sees("Owned skins"), game.Sees("Deals"), game.VisibleTexts.Contains("Daily Deal"));

    static (string Flamingo, Sprite? Branch, Sprite? Background) Outfit(HeadlessGame game)
    {
        // Reads the first bird of the first branch, so a board used with this must not begin with
        // an empty branch.
        var branch = game.Board.ActiveBranchs[0];
        var background = game.Find<BackgroundController>().bg;
        return (branch.Birds[0].skeletonAnimation.Skin, branch.spriteRenderer.Sprite, background.Sprite);
    }
}
