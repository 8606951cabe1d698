/*
 * Places the one pointing hand beside a booster's button and keeps the idle time that decides when
 * a hint is due. SuggestBooster turns a kind into a button, and PointAt moves the hand there and
 * shows it. DestroyHand hides it again and restarts the idle time, which Update advances.
 */
using System.Globalization;

namespace Plumora.Game.Core;

public sealed partial class BoosterController
{
    static readonly Vector2 BesideBooster = new(-0.3f, -0.25f);
    static readonly Vector2 BesideShop = new(0.3f, -0.3f);

    public required Node hand;
    public required Label txtTimer;

    /// <summary>
    /// No idle time rounds to -1, so the first assignment writes the label even when it is 0.
    /// </summary>
    int shownSeconds = -1;

    /// <summary>For how long the player has been idle.</summary>
    public double Timer
    {
        get;
        set
        {
            field = value;
            // Halves round to the even second, so 1.5 and 2.5 both show 2.
            var seconds = (int)Math.Round(value);
            if (seconds != shownSeconds)
            {
                shownSeconds = seconds;
                txtTimer.Text = seconds.ToString(CultureInfo.InvariantCulture);
            }
        }
    }

    /// <summary>Whether some hand is pointing at something, so that no other should come.</summary>
    public bool IsSuggest
    {
        get;
        // Either value restarts the idle time, so the wait begins afresh when the other hand goes.
        set => (Timer, field) = (0, value);
    }

    public void DestroyHand()
    {
        Timer = 0;
        hand.Active = false;
    }

    public void OnSuggestMoreBranch() => SuggestBooster(EBooster.extra_branch);

    public void SuggestBooster(EBooster kind)
    {
        hand.KillTweens();
        Action? suggest = kind switch
        {
            EBooster.extra_branch => SuggestMoreBranch,
            EBooster.undo => SuggestUndo,
            EBooster.skip_level => SuggestNext,
            (>= EBooster.remove_bomb and <= EBooster.remove_clock) or EBooster.remove => SuggestRemove,
            EBooster.shop => SuggestShop,
            _ => null,
        };
        suggest?.Invoke();
    }

    public void SuggestMoreBranch() => PointAt(BtnMoreBranch, BesideBooster);

    public void SuggestUndo() => PointAt(BtnUndo, BesideBooster);

    public void SuggestNext() => PointAt(BtnNext, BesideBooster);

    public void SuggestShop() => PointAt(BtnShop, BesideShop);

    public void SuggestRemove()
    {
        // Without a remover, BtnRemove would look up index -1 and throw.
        if (eBooster != EBooster.none)
        {
            PointAt(BtnRemove, BesideBooster);
        }
    }

    void PointAt(Button button, Vector2 beside)
    {
        hand.Yaw = beside.X < 0 ? 180 : 0;
        hand.Position = button.Node.Position + beside;
        hand.Active = true;
    }
}
