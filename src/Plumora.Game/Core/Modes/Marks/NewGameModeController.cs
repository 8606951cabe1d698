namespace Plumora.Game.Core;

/// <summary>A bird's part in the level's mode. It is at most one of these: a bomb, locked, a key bird, or hidden.</summary>
public sealed partial class NewGameModeController : Component
{
    public const int NoMark = -1;

    public required ModeBoom modeBoom;
    public required ModeItemKey modeItemKey;
    public required ModeHidden modeHidden;

    /// <summary>Set on a bird that cannot be moved.</summary>
    public int itemId = NoMark;

    /// <summary>Set on a bird with a key or a bomb.</summary>
    public int keyId { get; private set; } = NoMark;

    public bool isHidden { get; private set; }

    public EGameMode eGame { get; private set; } = EGameMode.NONE;

    /// <summary>False only while the bird carries a live bomb.</summary>
    public bool removeBoom { get; private set; } = true;

    public bool IsLocked => itemId != NoMark;

    public bool HoldsKey => keyId != NoMark;

    public bool IsFree => !IsLocked && !isHidden;

    public void SetModeBoom(int moveCout, int id)
    {
        (removeBoom, keyId) = (false, id);
        ActiveMode(EGameMode.BOOM);
        modeBoom.ActiveBoom();
        modeBoom.MoveCountDown = moveCout;
    }

    /// <summary>Adds moves, or takes them away, and answers the new count; -1 when a defused bomb is asked to tick.</summary>
    public int UpdateMoveCountDown(int n) => n < 0 && removeBoom ? -1 : modeBoom.MoveCountDown += n;

    public void SetItems(EGameMode eGameMode, int id)
    {
        ActiveMode(eGameMode);
        itemId = id;
        modeItemKey.SetSpriteGameMode(id, eGameMode, ModeItemKey.EItem.item);
    }

    public void SetKeys(EGameMode eGameMode, int id)
    {
        ActiveMode(eGameMode);
        keyId = id;
        modeItemKey.SetSpriteGameMode(id, eGameMode, ModeItemKey.EItem.key);
    }

    public void SetModeHidden(bool v, int birdIndex, int branchIndex)
    {
        isHidden = v;
        ActiveMode(EGameMode.HIDDEN);
        if (v)
        {
            modeHidden.ActiveEgg(birdIndex, branchIndex);
        }
        else
        {
            modeHidden.DeactiveEgg(isFade: false);
        }
    }

    /// <summary>Enters a mode, and shows the one look that belongs to it.</summary>
    public void ActiveMode(EGameMode eGameMode)
    {
        eGame = eGameMode;
        modeBoom.Node.Active = eGameMode == EGameMode.BOOM;
        modeHidden.Node.Active = eGameMode == EGameMode.HIDDEN;
        modeItemKey.Node.Active = eGameMode is EGameMode.CAGE or EGameMode.PRISON or EGameMode.ICE or EGameMode.SLEEP;
        modeItemKey.InitMode();
    }

    /// <summary>Clears every mark, and calls off whatever was still to play out.</summary>
    public void DisableAllMode()
    {
        this.KillTweens();
        (isHidden, removeBoom, keyId, itemId) = (false, true, NoMark, NoMark);
        modeHidden.DeactiveEgg(isFade: false);
        ActiveMode(EGameMode.NONE);
    }

    public void SetLayer(int layer)
    {
        modeBoom.SetLayerKey(layer);
        modeItemKey.SetLayerKey(eGame, layer, HoldsKey);
    }

    /// <summary>Turns the marks with the bird: a key points ahead, a fuse away from the beak, and letters stay legible.</summary>
    public void Face(float yaw)
    {
        modeItemKey.Node.Yaw = 180 - yaw;
        modeItemKey.itemSleepParticale.Node.WorldYaw = 0;
        modeBoom.itemBoomSkeleton.Node.Yaw = yaw;
    }
}
