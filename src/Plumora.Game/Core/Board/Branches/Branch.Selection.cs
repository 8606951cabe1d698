/*
 * Shows which birds at the top of a branch would move, by animating them and sounding their calls.
 * Setting OnSelect runs ActiveOutline, which recounts the run through CanMove and keeps the count
 * in nCanPour. Pour later reads that count, so a branch has to be selected before it pours.
 */
namespace Plumora.Game.Core;

public sealed partial class Branch
{
    // One call for each bird id.
    static readonly TypeAudio[] Calls =
    [
        TypeAudio.Eff_Tweet_9, TypeAudio.Eff_Tweet_1, TypeAudio.Eff_Tweet_2, TypeAudio.Eff_Tweet_3, TypeAudio.Eff_Tweet_4,
        TypeAudio.Eff_Tweet_5, TypeAudio.Eff_Tweet_6, TypeAudio.Eff_Tweet_7, TypeAudio.Eff_Tweet_8,
    ];

    /// <summary>
    /// Pour and DesPawn clear this field directly, which skips the setter and its change of
    /// animation.
    /// </summary>
    bool onSelect;

    /// <summary>The length of the run that the selection shows.</summary>
    public int nCanPour { get; private set; }

    /// <summary>Whether this is the selected source. A branch that birds are flying to refuses.</summary>
    public bool OnSelect
    {
        get => onSelect;
        set
        {
            if (value == onSelect)
            {
                return;
            }

            // Only selecting is refused; deselecting still works while birds are arriving.
            if (value && isBeingFly)
            {
                Log.Info("isBeingFly");
                return;
            }

            ActiveOutline(value);
            onSelect = value;
        }
    }

    public void ActiveOutline(bool b)
    {
        // CanMove gives at least 1, even on an empty branch, where TakeLast then yields nothing.
        nCanPour = CanMove();
        foreach (var bird in Birds.TakeLast(nCanPour))
        {
            if (b)
            {
                bird.SetAnimation(Bird.State.Select, isLoop: true);
                PlayBirdSoundByID(bird.id);
            }
            else
            {
                bird.SetAnimation(Bird.State.Idle, isLoop: false);
            }
        }
    }

    public void PlayBirdSoundByID(int id)
    {
        if (id < 0 || id >= Calls.Length)
        {
            Log.Warning($"The bird {id} has no call.");
            return;
        }

        SoundManager.Instance.PlaySound(Calls[id]);
    }
}
