/*
 * Takes marks off a bird in two steps: the fields change at once, so IsLocked, HoldsKey and IsFree
 * answer correctly straight away, while clips, sounds and hiding follow by timer or fade. The
 * delayed steps are targeted at this component, so the KillTweens in DisableAllMode calls them off
 * before the bird gets a new mark.
 */
namespace Plumora.Game.Core;

// A mark goes at once, for the rules; its look takes a moment to play out.
public sealed partial class NewGameModeController
{
    const float KeyFade = 0.35f;

    /// <summary>Takes the key's mark off the bird and answers it.</summary>
    public int TakeKey()
    {
        // Only the mark goes. The look and eGame stay, so RemoveKey can still play the key's end
        // afterwards.
        var taken = keyId;
        keyId = NoMark;
        return taken;
    }

    /// <summary>
    /// With removeBoom set at once, a tick that comes before the burst gets -1 from
    /// UpdateMoveCountDown and cannot lower the count.
    /// </summary>
    public void RemoveBoom()
    {
        (keyId, itemId, removeBoom, eGame) = (NoMark, NoMark, true, EGameMode.NONE);
        Later(0.75f, () =>
        {
            SoundManager.Instance.PlaySound(TypeAudio.New_Game_Mode_Boom);
            modeBoom.PlayDeactiveBoom();
        });
        // Leaves the particles half a second after the burst at 0.75.
        Later(1.25f, () => modeBoom.Node.Active = false);
    }

    /// <summary>Unlocks the bird, whose flock flies away if that was all it waited for.</summary>
    public void RemoveItem()
    {
        // The lock must be cleared before the branch is checked, or this bird would still count as
        // locked.
        itemId = NoMark;
        GameController.Instance.CheckBranchItemFilled(Node.GetInParents<Branch>()!);
        switch (eGame)
        {
            case EGameMode.CAGE:
                modeItemKey.itemCageSkeleton.Play("open");
                Later(0.667f, () => modeItemKey.itemCageSkeleton.Play("open2"));
                break;
            case EGameMode.ICE:
                Later(0.5f, modeItemKey.PlayIceBreak);
                Later(0.5f + 0.85f, () => modeItemKey.Node.Active = false);
                break;
            case EGameMode.SLEEP:
                modeItemKey.Node.Active = false;
                break;
        }
    }

    public void RemoveKey()
    {
        keyId = NoMark;
        switch (eGame)
        {
            case EGameMode.CAGE or EGameMode.PRISON:
                FadeOutSp(modeItemKey.keySprite, modeItemKey.Node, KeyFade).OnComplete(modeItemKey.ResetPosKey);
                break;
            case EGameMode.ICE:
                modeItemKey.keyHammerSkeleton.Play("Smash");
                Later(1, modeItemKey.ResetPosKeyHammer);
                break;
            case EGameMode.SLEEP:
                modeItemKey.keyClockSkeleton.Play("Ring");
                Later(1, () => modeItemKey.keyClockSkeleton.Node.Active = false);
                break;
        }
    }

    public void RemoveHidden()
    {
        isHidden = false;
        // The node goes after 0.35 + 0.6 = 0.95 seconds, which lets the particles outlast the
        // fade.
        Later(modeHidden.DeactiveEgg(isFade: true) + 0.6f, () => modeHidden.Node.Active = false);
    }

    Tween FadeOutSp(SpriteView sprite, Node parent, float duration) =>
        sprite.FadeTo(0, duration).Targeting(this).OnComplete(() => parent.Active = false);

    void Later(float seconds, Action action) => After.Real(seconds, action).Targeting(this);
}
