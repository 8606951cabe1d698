/*
 * Watches the banner over several refreshes at one player level and checks which campaign titles
 * turn up.
 */
using Plumora.Driver;
using Plumora.Game.Tests.MiniGame;

namespace Plumora.Game.Tests.Scenes;

public class HouseAdTests
{
    // The event opens at level 16, eggs come at level 8 and sleepers at level 23.
    [Theory]
    [InlineData(1, "AdFlockTitle AdCostumeTitle")]
    [InlineData(8, "AdFlockTitle AdCostumeTitle AdEggTitle")]
    [InlineData(30, "AdFlockTitle AdCostumeTitle AdSleepTitle AdEventTitle AdEggTitle")]
    public void TheBannerTellsOnlyOfWhatThePlayerCanReach(int level, string campaigns)
    {
        using var game = new Play { AtLevel = level, Machine = new() { Calendar = { Now = EventPlayer.Monday } } }.On("11", "11");
        HashSet<string> told = [];
        // Six looks, 45 seconds apart, are gathered into one set, since a single look may show
        // just some of the campaigns.
        for (var refresh = 0; refresh < 6; refresh++)
        {
            game.WaitUntil(() => game.Sees("AdBanner"));
            told.UnionWith(game.VisibleTexts);
            game.Wait(45);
        }

        var titles = campaigns.Split(' ').Select(Texts.Get).ToList();
        var all = "AdFlockTitle AdCostumeTitle AdSleepTitle AdEventTitle AdEggTitle".Split(' ').Select(Texts.Get);
        // Both sides are sorted, so order does not matter, while a missing title and an extra one
        // both fail.
        Assert.Equal(titles.Order(), all.Where(told.Contains).Order());
    }
}
