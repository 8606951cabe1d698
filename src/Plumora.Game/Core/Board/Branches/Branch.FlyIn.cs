/*
 * Fills a branch with pooled birds and flies them to their perches. Spawn places them off the
 * stage in state None, by which Init picks out the newcomers for the InitBranch routine. That
 * holds the branch as awaiting one arrival until the whole group is in, then OnArrival frees it or
 * sends a complete flock off.
 */
namespace Plumora.Game.Core;

public sealed partial class Branch
{
    const float SpawnDelay = 0.1f;
    const float GrowTime = 0.3f;

    /// <summary>Grows the branch out of the trunk, and has the descriptor's birds fly in a moment later.</summary>
    public void SetData(BranchDescriptor inputTube)
    {
        DesPawn();
        spriteRenderer.Node.KillTweens();
        spriteRenderer.Node.Scale = new Vector2(0, 1);
        spriteRenderer.Node.ScaleTo(1, GrowTime).Eased(Ease.OutCubic);
        After.Real(SpawnDelay, () => SpawnBirds(inputTube)).Targeting(this);
    }

    public void SpawnBirds(BranchDescriptor inputTube) => Spawn(inputTube.Branch, GameDefine.ORDER_LAYER_BIRD_IDLE);

    /// <summary>Brings back birds that had flown away.</summary>
    public void SpawnBirdUndo(int[] colourIds) => Spawn(colourIds, GameDefine.ORDER_LAYER_BIRD_MOVE);

    /// <summary>Flies in the birds that have just been spawned.</summary>
    public void Init() => StartRoutine(InitBranch([.. Birds.Where(bird => bird.state == Bird.State.None)]));

    void Spawn(int[] colourIds, int layer)
    {
        SoundManager.Instance.StopSound(TypeAudio.Eff_BirdFlyOut);
        foreach (var (index, colourId) in colourIds.Index())
        {
            var bird = Game.BirdPool.Take(colourId, parentBird);
            // They start at the mirrored X of their fly-away points, all at the height of the last
            // one; there must be a point for each colour id.
            bird.Node.Turned(0).Position = new Vector2(-CurrentPosUpBirds[index].Position.X, CurrentPosUpBirds[^1].Position.Y);
            bird.state = Bird.State.None;
            bird.newModeGameController.DisableAllMode();
            bird.RotateItem(Facing);
            bird.SetLayer(layer);
            bird.skeletonAnimation.Node.Active = true;
            bird.SetSkin();
            Birds.Add(bird);
        }

        SortOrderLayerBirds();
        Init();
    }

    IEnumerator<Wait> InitBranch(List<Bird> newcomers)
    {
        // The whole group counts as one arrival, paid back by OnArrival below. Until then a
        // complete flock is held back from leaving.
        Await(1);
        yield return Wait.Game(0.05f);
        isMoveUp = false;
        SoundManager.Instance.PlaySound(TypeAudio.Eff_BirdFly);
        ResetPosBird(newcomers, GameDefine.TIME_FLY_DOWN);
        yield return Wait.Game(0.2f + GameDefine.TIME_FLY_DOWN);
        // Must come before OnArrival, which may send the flock off at once using the flight time
        // set here.
        SetPositionFlyUp();
        SoundManager.Instance.StopSound(TypeAudio.Eff_BirdFly);
        OnArrival();
    }

    void ResetPosBird(List<Bird> newcomers, float timeMove)
    {
        foreach (var bird in newcomers)
        {
            var landing = bird.GetDuration(Bird.State.Fly3);
            // StartGame sets the state to Idle, so the flight clip has to follow it; otherwise the
            // bird could fidget in the air.
            bird.StartGame();
            bird.SetAnimation(Bird.State.Fly2, isLoop: true);

            // Each takes its own line, so that the flock does not come in as one block.
            var swing = Vector2.UnitY * flightSwing.Y * Dice.Range(0.4f, 1.8f);
            bird.Node.FlyTo(PerchOf(bird), timeMove, GameDefine.EASE_FLY, swing, flightLean).OnComplete(() =>
            {
                // Only the layer for moving birds is put back, so one set in the meantime stays.
                if (bird.skeletonAnimation.Node.SortingOrder == GameDefine.ORDER_LAYER_BIRD_MOVE)
                {
                    bird.SetLayer(GameDefine.ORDER_LAYER_BIRD_IDLE);
                }

                // Each landing asks for a swing, but Swing ignores calls while one is running.
                After.Real(landing - GameDefine.DELAY_SWING, Swing).Targeting(this);
                bird.Land(landing, () => RestOf(bird));
            });
        }
    }

    /// <summary>
    /// Goes by the place on the branch, not in the group: two birds brought back to a branch of two
    /// land on perches 2 and 3, counted from 0.
    /// </summary>
    Vector2 PerchOf(Bird bird) => parentBird.ToLocal(CurrentPosBirds[BirdIndex(bird)].Position);

    /// <summary>
    /// Asked only when the landing has played out, so it goes by the lock as it is then.
    /// </summary>
    Bird.State RestOf(Bird bird) =>
        bird.newModeGameController.IsLocked && CheckBirdInNewGameMode(bird) ? Bird.State.Sleep : Bird.State.Idle;
}
