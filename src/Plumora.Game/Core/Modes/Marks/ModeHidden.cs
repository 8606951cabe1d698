/*
 * Fades an egg in over a bird, then breaks it or takes it away at once. Both entry points stop the
 * running fade first, so the end of an old fade cannot hide an egg that was just shown again.
 */
namespace Plumora.Game.Core;

/// <summary>The egg that hides a bird.</summary>
public sealed class ModeHidden : Component
{
    public required Particles particleSystem;
    public required SpriteView EggSprite;
    public float timeFade = 0.35f;

    public void ActiveEgg(int birdIndex, int branchIndex)
    {
        EggSprite.KillTweens();
        EggSprite.Node.Sorted(birdIndex + GameDefine.ORDER_LAYER_BIRD_IDLE - 3).Active = true;
        // Branches alternate sides: branch 3 turns the egg by 180, branch 2 leaves it at 0.
        EggSprite.Node.Yaw = branchIndex % 2 == 1 ? 180 : 0;
        EggSprite.Color = Color.White.WithAlpha(0);
        EggSprite.FadeTo(1, timeFade);
    }

    /// <summary>Breaks the egg, or just takes it away. Answers the time that a fade takes.</summary>
    public float DeactiveEgg(bool isFade)
    {
        EggSprite.KillTweens();
        if (isFade)
        {
            particleSystem.Play();
            SoundManager.Instance.PlaySound(TypeAudio.egg_break);
            // The fourth power holds the fade back: halfway through, only 0.0625 of it is done.
            EggSprite.FadeTo(0, timeFade).Eased(t => t * t * t * t).OnComplete(PutAway);
        }
        else
        {
            PutAway();
        }

        return timeFade;
    }

    void PutAway() => EggSprite.Node.Sorted(GameDefine.ORDER_LAYER_BIRD_IDLE).Hidden().Yaw = 0;
}
