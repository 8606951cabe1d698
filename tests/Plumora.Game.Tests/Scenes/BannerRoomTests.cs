/*
 * Launches the tutorial level of each mode on three window shapes and compares the card's drawn
 * rectangles with the banner's. Y grows downwards, so the card must end at or above the banner's
 * top edge and start below zero.
 */
using Plumora.Driver;

namespace Plumora.Game.Tests.Scenes;

public class BannerRoomTests
{
    [Theory]
    [InlineData(12, "Bomb")]
    [InlineData(15, "Cage")]
    [InlineData(19, "Ice")]
    [InlineData(23, "Sleep")]
    [InlineData(27, "Prison")]
    public void AModeTutorialsCardStandsClearOfTheBannerOnEveryShapeOfWindow(int level, string mode)
    {
        foreach (var shape in (Vector2[])[new(1080, 1920), new(1080, 2400), new(1200, 1600)])
        {
            var play = new Play { AtLevel = level, ShowsModeTutorials = true, Machine = new() { StageSize = shape } };
            using var game = play.Launch();
            game.WaitUntil(() => game.Sees($"{mode} tutorial") && game.Sees("AdBanner"));
            game.Wait(0.5f);

            var banner = game.AreaOf(game.Find("AdBanner"));
            var card = game.Find($"{mode} tutorial");
            // Nodes without a Graphic are left out, because their areas may reach further than
            // anything the player sees.
            var drawn = card.Descendants().Where(node => node.Get<Graphic>() is not null).Select(node => game.AreaOf(node))
                .ToList();
            Assert.All(drawn, area =>
                Assert.True(area.Max.Y <= banner.Min.Y, $"{area} reaches the banner at {banner.Min.Y} on {shape}"));
            // The smallest Min.Y belongs to the topmost drawn part.
            Assert.True(drawn.Min(area => area.Min.Y) > 0, $"the card's top is off the stage on {shape}");
        }
    }
}
