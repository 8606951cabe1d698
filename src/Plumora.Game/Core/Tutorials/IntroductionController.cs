/*
 * Fades in a card over a dark mask, leaves it up for a few seconds, then fades both out and has
 * PopupTutorial begin the first move. StartIntro runs the Intro routine, which ends in
 * DestroyIntro; that method can also be called sooner. Each Intro clears isDestroy, and the first
 * close sets it.
 */
namespace Plumora.Game.Core;

/// <summary>The card that tells a new player the aim of the game, and then makes way for the first tutorial.</summary>
public sealed class IntroductionController : Component
{
    const float FadeTime = 0.35f;
    const float Dimness = 0.68f;
    const float ReadingTime = 3;

    /// <summary>The card.</summary>
    public required Node CanvasGroup;

    public required Image mask;

    bool isDestroy;

    public void StartIntro() => StartRoutine(Intro());

    public void DestroyIntro()
    {
        // After an early close, Intro still wakes and comes here; without this return,
        // SetTutLevel1 would run again and send the hand back to the left branch.
        if (isDestroy)
        {
            return;
        }

        isDestroy = true;
        mask.Node.TakesPointer = false;
        PopupTutorial.Instance.SetTutLevel1();
        Fade(mask, mask.Alpha, 0, FadeTime);
        CanvasGroup.Alpha = 1;
        CanvasGroup.FadeTo(0, FadeTime);
    }

    public void Fade(Image mask, float currenrAlpha, float toAlpha, float duration)
    {
        mask.Alpha = currenrAlpha;
        mask.Node.Active = true;
        mask.FadeTo(toAlpha, duration);
    }

    IEnumerator<Wait> Intro()
    {
        isDestroy = false;
        mask.Node.TakesPointer = false;
        CanvasGroup.Alpha = 0;
        CanvasGroup.FadeTo(1, FadeTime).OnComplete(() => mask.Node.TakesPointer = true);
        Fade(mask, 0, Dimness, FadeTime);
        yield return Wait.Game(ReadingTime);
        DestroyIntro();
    }
}
