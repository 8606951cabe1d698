using Plumora.Driver;

namespace Plumora.Game.Tests.DevTools;

/// <summary>Someone who plays in test mode.</summary>
static class Tester
{
    public static HeadlessGame Start() => new Play { Machine = new() { Store = { ["TestLevel"] = 1 } } }.Start();

    extension(HeadlessGame game)
    {
        /// <summary>Taps a key of the test panel, unfolding the panel if need be.</summary>
        public void Use(string key)
        {
            if (!game.Sees("Test board"))
            {
                game.Tap("Test tab");
            }

            game.Tap($"Test board/{key}");
            game.Step();
        }

        public bool Shows(string part) => game.VisibleTexts.Any(text => text.Contains(part));
    }
}
