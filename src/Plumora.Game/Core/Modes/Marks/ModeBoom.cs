using System.Globalization;

namespace Plumora.Game.Core;

/// <summary>The bomb that a bird carries, with its countdown.</summary>
public sealed class ModeBoom : Component
{
    const int WarningCount = 5;

    public required Label txtCountDown;
    public required Puppet itemBoomSkeleton;
    public required Particles removeBomParticle;

    /// <summary>Shakes the bomb and its label while it is enabled.</summary>
    public required Wobble animation;

    /// <summary>The moves that are left. The last few come with a warning, and at none the player is offered more.</summary>
    public int MoveCountDown
    {
        get;
        set
        {
            field = value;
            txtCountDown.Text = value.ToString(CultureInfo.InvariantCulture);
            Warn(value is >= 1 and <= WarningCount);
            if (value <= 0)
            {
                GameController.Instance.ShowMoreMove();
            }
        }
    }

    public void ActiveBoom()
    {
        animation.Node.Active = true;
        animation.Enabled = false;
        itemBoomSkeleton.Play("bomb", loop: true);
    }

    public void PlayDeactiveBoom()
    {
        animation.Node.Active = false;
        removeBomParticle.Play();
    }

    public void SetLayerKey(int v) => Node.SortingOrder = v;

    void Warn(bool warns)
    {
        if (warns != animation.Enabled)
        {
            animation.Enabled = warns;
            itemBoomSkeleton.Play(warns ? "warning" : "bomb", loop: true);
        }

        if (warns)
        {
            SoundManager.Instance.PlaySound(TypeAudio.eff_beep);
        }
    }
}
