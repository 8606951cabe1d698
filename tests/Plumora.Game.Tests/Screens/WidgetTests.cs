/*
 * Exercises single widgets, mostly alone in a small scene, and reads their position, scale, angle
 * or visibility after a measured time. Showing puts a widget on a canvas and runs one frame; tests
 * that need a camera sprite, another stage size or a whole game set up their own. Times are picked
 * to land between the phases of an animation, so a changed duration or delay can break a test
 * whose end state is still right.
 */
using Plumora.Driver;
using Plumora.Game.Core;
using Plumora.Game.Screens;
using Plumora.Game.Screens.Mewlin;

namespace Plumora.Game.Tests.Screens;

public class WidgetTests
{
    [Fact]
    public void ASlideComesBackToTheFirstPlaceHoweverFarOutItHasBeen()
    {
        var slide = new TweenAnimationScript
        {
            moveType = TweenAnimationScript.TweenType.MoveY,
            dataIn = new(Ease.OutSine, positionValue: -900, delay: 0.5f),
            dataOut = new(Ease.InSine, positionValue: 900),
        };
        using var game = Showing(() => new Node("Panel").At(30, 40).With(slide));

        // The second round starts from 900, where the first one left the panel. It comes home to
        // 40 only if the slide remembers its first place instead of reading the current one.
        for (var round = 0; round < 2; round++)
        {
            slide.TweenIn();
            game.Wait(0.4f);
            // Still within the delay of 0.5 seconds: the panel already waits at its starting
            // point, and x keeps its 30.
            Assert.Equal(new(30, -900), slide.Node.Offset);
            game.Wait(0.5f);
            Assert.Equal(new(30, 40), slide.Node.Offset);
            slide.TweenOut();
            game.Wait(0.4f);
            Assert.Equal(new(30, 900), slide.Node.Offset);
        }
    }

    [Fact]
    public void EndlessEffectsKeepTheirRangeAfterBeingSwitchedOffAndOn()
    {
        var (label, badge) = (new Label("Tap"), new UndoAds { pos_ = new(1, 2) });
        using var game = Showing(() => new Node("Effects",
            new Node("Blinking").With(label).With(new TxtFlashOnVisibled()),
            new Node("Turning").With(new RotationItem { duration = 2 }),
            new Node("Breathing").With(new ButtonFloatingEff()),
            new Node("Throbbing").With(new UIScaleButton()),
            new Node("Badge").With(badge)));
        var (turning, breathing, throbbing) = (game.Find("Turning"), game.Find("Breathing"), game.Find("Throbbing"));
        badge.Wiggle();
        game.Wait(0.7f);
        // Switched off in mid-swing, so an effect that took its current value as the new base
        // would drift out of its range.
        game.Find("Effects").Active = false;
        game.Wait(0.2f);
        game.Find("Effects").Active = true;
        // The badge is started again by hand; the other four must resume by themselves.
        badge.Wiggle();

        Swings(1, 0, () => label.Alpha);
        // Scaled to run from 0 to 1, which stands for an angle between 0 and -60.
        Swings(1, 0, () => -turning.Angle / 60);
        Swings(1.15f, 1, () => breathing.Scale.X);
        Swings(1.1f, 1, () => throbbing.Scale.X);
        Swings(2, 1.95f, () => badge.Node.Position.Y);

        // Samples 150 frames and compares the extremes, so a swing must reach both ends in that
        // time. The tolerance is a twentieth of the range: 0.05 for 1 to 0, but only 0.0025 for 2
        // to 1.95.
        void Swings(float high, float low, Func<float> read)
        {
            List<float> seen = [];
            for (var frame = 0; frame < 150; frame++)
            {
                game.Step();
                seen.Add(read());
            }

            Assert.Equal(high, seen.Max(), tolerance: (high - low) / 20);
            Assert.Equal(low, seen.Min(), tolerance: (high - low) / 20);
        }
    }

    [Fact]
    public void ABranchSlidesInByItselfAndOutOnRequest()
    {
        var image = new Image(Sprite.Solid) { Enabled = false };
        var branch = new UIBranchController { imgBranch = image, positonLeft = new(-500, 20), positonRight = new(-100, 20) };
        using var game = Showing(() => new Node("Branch").With(image).With(branch));
        // The image was disabled at first, so the branch has switched it on itself and is still
        // near its left place at -500.
        Assert.True(image.Enabled && branch.Node.LocalPosition.X < -400);

        game.Wait(1.1f);
        Assert.Equal(branch.positonRight, branch.Node.LocalPosition);
        branch.HideBranch();
        game.Wait(0.3f);
        Assert.Equal(branch.positonLeft, branch.Node.LocalPosition);
    }

    /// <summary>
    /// The scale is the smaller of width / 1080 and height / 1920: 2160 by 2400 gives 2 and 1.25,
    /// so 1.25, while 540 by 1920 gives 0.5 and 1, so 0.5.
    /// </summary>
    [Theory]
    [InlineData(1080, 2400, 1)]
    [InlineData(1440, 1920, 1)]
    [InlineData(2160, 2400, 1.25f)]
    [InlineData(540, 1920, 0.5f)]
    public void ACanvasFollowsTheWidthOfANarrowStageAndTheHeightOfAWideOne(int width, int height, float scale)
    {
        using var game = HeadlessGame.Showing(
            () => Node.Canvas("Canvas", 0).As(out var canvas)
                .With(new SetCanvasScaler { canvasScalerPopup = canvas, referenceSize = new(1080, 1920) }),
            new Machine { StageSize = new(width, height) });
        game.Step(2);

        Assert.Equal(scale, game.Find("Canvas").Scale.X, precision: 3);
        // The canvas still spans the whole stage: at scale 1.25 it is 1728 wide, which covers
        // 2160.
        Assert.Equal(width, game.Find("Canvas").Size.X * scale, precision: 1);
    }

    /// <summary>
    /// The margin is a quarter of the size, 100 for a panel of 400. With the stage edge 540 from
    /// the centre, x = 430 puts the right side at 630, within the margin, and x = 450 puts it at
    /// 650, so two corners drop out. The panel of 6000 has no corner in view but covers the stage,
    /// and so is visible.
    /// </summary>
    [Theory]
    [InlineData(0, 400, 4, true)]
    [InlineData(430, 400, 4, true)]
    [InlineData(450, 400, 2, true)]
    [InlineData(850, 400, 0, false)]
    [InlineData(0, 6000, 0, true)]
    public void APanelIsVisibleUpToAQuarterOfItsSizeBeyondTheStage(int x, int size, int corners, bool isVisible)
    {
        using var game = Showing(() => new Node("Panel").Sized(size, size).At(x, 0));
        var panel = game.Find("Panel");

        Assert.Equal((corners, isVisible), (panel.CountCornersVisibleFrom(), panel.IsVisibleFrom()));
    }

    [Fact]
    public void ASpriteIsVisibleUntilItsLastPixelHasLeftTheCamera()
    {
        var view = new SpriteView(Sprite.Load("branches/meadow"));
        using var game = HeadlessGame.Showing(() => new Node("Branch").With(view));
        Assert.Equal(192, Camera.PixelsPerUnit(), tolerance: 0.1f);

        // The two positions lie five pixels on either side of 540, so the change must fall between
        // them.
        view.Node.Position = new(535 * Camera.UnitsPerPixel(), 0);
        Assert.True(view.IsVisibleFrom());
        view.Node.Position = new(545 * Camera.UnitsPerPixel(), 0);
        Assert.False(view.IsVisibleFrom());
    }

    /// <summary>
    /// The keys differ only in their first letter, and just the lower-case one leads past the
    /// story.
    /// </summary>
    [Theory]
    [InlineData("story", SceneNames.Main)]
    [InlineData("Story", SceneNames.Story)]
    public void TheShortCutPastTheLoadingPageGoesByItsOwnFlag(string flag, string scene)
    {
        using var game = new Play { Machine = { Store = { [flag] = 1 } } }.Start();

        Director.Scene.AddChild(new Node("Short cut").With(new SceneController()).As(out var shortCut));
        game.WaitUntil(() => shortCut.IsDestroyed, within: 1);

        Assert.Equal(scene, Director.SceneName);
    }

    [Fact]
    public void TheFooterGrowsByTheBannerOnceThatHasLoaded()
    {
        using var game = Play.Board("11", "11");
        var footer = BannerHeightLoad.instance;

        game.WaitUntil(() => game.Sees("AdBanner"));
        game.Wait(0.3f);

        Assert.Equal(footer.addHeight + 150, footer.Node.Size.Y);
    }

    static HeadlessGame Showing(Func<Node> widget)
    {
        // The extra frame lets the widget start and be laid out before a test reads it.
        var game = HeadlessGame.Showing(() => Node.Canvas("Canvas", 0, widget()));
        game.Step();
        return game;
    }
}
