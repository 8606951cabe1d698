namespace Plumora.Game.Core;

// Cage, ice and sleep are one rule in three looks: a locked bird is freed when its key bird's flock meets.
public sealed partial class GameModeController
{
    const float HammerHeight = 0.85f;
    const float IceSoundDelay = 0.35f;

    public Easing easeMoveKey = Ease.Linear;

    /// <summary>How far a key swings wide of the straight line to its lock.</summary>
    public Vector2 keySwing;

    public void RemoveAllCage() => DeliverAll(EGameMode.CAGE, "remove cage...");

    public void RemoveAllIceHammer() => DeliverAll(EGameMode.ICE, "remove Ice...");

    public void RemoveAllSleepClock() => DeliverAll(EGameMode.SLEEP, "remove sleep...");

    void SetModeItemKey(List<Branch> branches, MapGameMode map)
    {
        birdItems.AddRange(GetListBird(branches, map.items) ?? []);
        birdKeys.AddRange(GetListBird(branches, map.keys) ?? []);
        foreach (var (pair, locked) in birdItems.Index())
        {
            locked.newModeGameController.SetItems(eGameMode, pair);

            // A hammer wears the colour of the bird that it will free.
            birdKeys[pair].newModeGameController.SetKeys(eGameMode, eGameMode == EGameMode.ICE ? locked.id + 1 : pair);
        }
    }

    Bird LockOf(Bird birdKey) => birdItems[birdKeys.IndexOf(birdKey)];

    void RemoveKeyCage(Bird birdItem, Bird birdKey) =>
        Send(birdKey.newModeGameController.modeItemKey.keySprite.Node, birdItem.Branch, birdItem.Node.Position, () =>
        {
            SoundManager.Instance.PlaySound(TypeAudio.New_Game_Mode_Open);
            OpenPair(birdItem, birdKey);
        });

    void RemoveKeyIce(Bird birdItem, Bird birdKey)
    {
        Log.Info("remove ice...");
        var overhead = birdItem.Node.Position + Vector2.UnitY * HammerHeight;
        Send(birdKey.newModeGameController.modeItemKey.keyHammerSkeleton.Node, birdItem.Branch, overhead, () =>
        {
            After.Real(IceSoundDelay, () => SoundManager.Instance.PlaySound(TypeAudio.New_Game_Mode_Ice)).Targeting(this);
            OpenPair(birdItem, birdKey);
        });
    }

    void RemoveClock(Bird birdItem, Bird birdKey)
    {
        SoundManager.Instance.PlaySound(TypeAudio.New_Game_Mode_Ring);
        OpenPair(birdItem, birdKey);
    }

    /// <summary>
    /// Takes a key off its bird, which has its own way to go, and flies it to a point of the world on a branch.
    /// </summary>
    void Send(Node key, Branch branch, Vector2 goal, Action onArrival)
    {
        var yaw = key.WorldYaw;
        key.SetParent(branch.parentBird);
        key.Sorted(GameDefine.ORDER_LAYER_TUT_KEY).WorldYaw = yaw;
        key.FlyTo(branch.parentBird.ToLocal(goal), GameDefine.TIME_MOVE_KEY, easeMoveKey, keySwing)
            .Targeting(this)
            .OnComplete(onArrival);
    }

    void OpenPair(Bird birdItem, Bird birdKey)
    {
        birdItem.SetAnimation(Bird.State.Idle, isLoop: true);
        birdItem.newModeGameController.RemoveItem();
        birdKey.newModeGameController.RemoveKey();
        birdItems.Remove(birdItem);
        Retire(birdKey);
    }
}
