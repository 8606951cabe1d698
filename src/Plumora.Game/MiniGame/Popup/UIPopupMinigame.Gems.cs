/*
 * Flies the diamonds of a finished play into the progress bar. EnableGemEffects sets
 * onGemEffectTime, starts the tweens of each gem, and then leaves two timed calls to start the bar
 * and to lift that lock. The bar must still show the old amount by then, which
 * CloseCompleteGamePopup sees to before it calls in here.
 */
namespace Plumora.Game.MiniGame;

// The diamonds of a play burst out and hop into the bar.
public sealed partial class UIPopupMinigame
{
    const float BurstSeconds = 0.65f;
    const float HopSeconds = 0.425f;
    const float FillSeconds = 0.5f;
    const float GlowSeconds = 0.15f;

    public Node effectRoot = null!, gemIcon = null!;
    public IReadOnlyList<Node> gemEffects = [];

    /// <summary>While it is set, the map's buttons wait.</summary>
    public bool onGemEffectTime { get; private set; }

    public void EnableGemEffects()
    {
        onGemEffectTime = true;
        DisableAllGemEffects();
        foreach (var (index, gem) in gemEffects.Index())
        {
            var (sin, cos) = MathF.SinCos(Dice.Value * MathF.Tau);
            // With even rolls from 0 to 1, the square root spreads the gems evenly over the disc;
            // without it they would crowd the middle.
            var scatter = new Vector2(cos, sin) * MathF.Sqrt(Dice.Value);
            gem.Scaled(0).Position = effectRoot.Position + scatter;
            gem.Active = true;
            gem.ScaleTo(1.75f, 0.25f).Eased(Ease.OutBack).Delayed(index * 0.075f);

            // Gem 0 leaves at 0.65 s and lands at 1.075 s, just as the bar starts; gem 5 leaves at
            // 1.15 s and lands at 1.575 s, as the lock lifts.
            var takeOff = BurstSeconds + index * 0.1f;
            gem.ScaleTo(1.3f, HopSeconds).Delayed(takeOff);
            gem.JumpTo(gemIcon.Position, 0.25f, 1, HopSeconds).Delayed(takeOff).OnComplete(() => gem.Active = false);
        }

        Invoke(StartBarProgressEffects, BurstSeconds + HopSeconds);
        Invoke(() => onGemEffectTime = false, BurstSeconds + HopSeconds + FillSeconds);
    }

    public void DisableAllGemEffects()
    {
        foreach (var gem in gemEffects)
        {
            gem.Hidden().KillTweens();
        }
    }

    public void StartBarProgressEffects()
    {
        if (mgManager.IsCompleteMiniGame)
        {
            return;
        }

        var glow = progressBarGlow.Node;
        (glow.Alpha, glow.Active) = (0, true);
        glow.FadeTo(1, GlowSeconds);
        glow.FadeTo(0, GlowSeconds).Delayed(FillSeconds).OnComplete(() => glow.Active = false);
        FillBars(mgManager.DiamondAmount, FillSeconds);
    }
}
