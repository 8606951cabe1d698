/*
 * Runs SDK widgets in a headless game and checks what a player would see and could tap. The
 * curtain tests boot the SDK, whose tree brings the LoadingTransition, and run its routines on the
 * kernel. The others show a small node tree of their own. Time.Scale links several of them: the
 * curtain has to move while it is 0, and opening the rating page sets it to 0.
 */
using Plumora.Driver;
using Plumora.Game.Scenes;
using Plumora.Sdk.TavikSdkUltilities;

namespace Plumora.Sdk.Tests;

public class WidgetTests
{
    [Fact]
    public void TheCurtainBlocksTapsFromItsFadeUntilTheFollowUpWhileGameTimeStands()
    {
        using var game = SdkRig.Boot();
        var curtain = LoadingTransition.Instance!;
        Director.Scene.With(Node.Canvas("Game", 0, Ui.Button(Ui.Plain("Play"), Tone.Green)));
        Time.Scale = 0;

        var drawing = Kernel.kernel!.StartRoutine(curtain.LoadingIn());
        // After 1.2 seconds the curtain is opaque but its routine still runs; 0.2 seconds later it
        // is over.
        game.Wait(1.2f);
        Assert.Equal((false, 1, false), (drawing.IsOver, curtain.canvasGroup.Alpha, game.CanTap("Play")));
        game.Wait(0.2f);
        Assert.True(drawing.IsOver);

        var followUps = 0;
        Kernel.kernel.StartRoutine(curtain.LoadingOut(() => followUps++));
        // One step is enough to call the follow-up, hide the curtain and let taps through again.
        game.Step();
        Assert.Equal((1, false, true), (followUps, curtain.isShowing, game.CanTap("Play")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AForgottenCurtainHidesItselfUnlessToldToStay(bool stay)
    {
        using var game = SdkRig.Boot();
        var curtain = LoadingTransition.Instance!;
        curtain.TurnOffForceHide = stay;

        Kernel.kernel!.StartRoutine(curtain.LoadingIn());
        // The curtain hides itself about three seconds after it was called: it still shows at 2.9
        // and is gone at 3.1, unless told to stay.
        game.Wait(2.9f);
        Assert.True(curtain.isShowing);
        game.Wait(0.2f);
        Assert.Equal(stay, curtain.isShowing);
        // Hiding clears the flag, so the wish to stay has to be set again for the next showing.
        curtain.Hide();
        Assert.False(curtain.TurnOffForceHide);
    }

    [Fact]
    public void TheRatingWidgetLightsItsStarsAndStopsTimeWhileItIsOpen()
    {
        // The values run from 1 to 5, and a star lights when its value is not above the chosen
        // number: 4 on opening, then 2.
        var stars = Enumerable.Range(1, 5).Select(number => new IntScriptSetActive { value = number }).ToArray();
        using var game = HeadlessGame.Showing(() =>
            new Node("Rating",
                new Node("Stars", [.. stars.Select(star => new Node("Star").With(star))]).As(out var page),
                new Node("Feedback").As(out var feedback))
            .With(new SdkRateUs { rateUs = page, feedBack = feedback, starScripts = stars, starOnEnable = 4 })
            .With(new StopTime()));
        var widget = SdkRateUs.Instance!;
        (int, float) Seen() => (stars.Count(star => star.Node.IsActiveInWorld), Time.Scale);

        widget.ShowRateUs();
        Assert.Equal((4, 0), Seen());
        widget.ChooseStar(2);
        Assert.Equal((2, 0), Seen());
        widget.Close();
        // Stars are counted as active in the world, so hiding a parent node is enough to bring the
        // count to 0.
        Assert.Equal((0, 1), Seen());
    }

    /// <summary>
    /// The larger of the two ratios to 540 by 960 sets the scale. For 1080 by 2400 these are 2 and
    /// 2.5, and 2.5 gives 1350 by 2400; for 1440 by 1920 the width decides.
    /// </summary>
    [Theory]
    [InlineData(1080, 2400, 1350, 2400)]
    [InlineData(1440, 1920, 1440, 2560)]
    public void ABackgroundCoversTheScreenInItsOwnShape(int screenWidth, int screenHeight, int width, int height)
    {
        using var game = HeadlessGame.Showing(
            () => Node.Canvas("Canvas", 0, new Node("Sky").With(new BackgroundFitter { size = new Vector2(540, 960) })),
            new Machine { StageSize = new Vector2(screenWidth, screenHeight) });

        Assert.Equal(new Vector2(width, height), game.Find<BackgroundFitter>().Node.Size);
    }
}
