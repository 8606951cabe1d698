using Plumora.Driver;
using Plumora.Game.Core;
using Plumora.Game.Screens;

namespace Plumora.Game.Tests.Screens;

/// <summary>What a player does again and again in these tests.</summary>
static class Player
{
    extension(HeadlessGame game)
    {
        public int Coins => game.Find<UIBirdCoinController>().BirdCoin;

        /// <summary>Taps a button as soon as it can be, and then hammers on its place for a moment.</summary>
        public void Mash(string name)
        {
            game.WaitUntil(() => game.CanTap(name));
            game.Wait(0.5f);
            var point = game.PointOf(game.Find(name));
            for (var tap = 0; tap < 5; tap++)
            {
                game.TapAt(point);
            }
        }

        public void MashAndWatch(string button)
        {
            game.Mash(button);
            game.TapWhenReady("AdDone");
        }

        /// <summary>Waits, through any interstitial, until the board is the screen again with nothing over it.</summary>
        public void ReturnToBoard()
        {
            game.WaitUntil(() => game.Sees("House ad") || IsFree(game), within: 10);
            if (game.Sees("House ad"))
            {
                game.TapWhenReady("AdClose");
                game.WaitUntil(() => IsFree(game), within: 10);
            }

            game.WaitForBoard();
            Assert.False(game.Sees("Coin board"));
        }
    }

    static bool IsFree(HeadlessGame game) =>
        game.Board is { EScreen: EScreenName.Ingame, IsLevelOpen: true } && game.CanTap("Hud/Settings");
}
