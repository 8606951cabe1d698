namespace Plumora.Game.Core;

public sealed partial class Branch
{
    // The birds leave out of the last hop of their cheer.
    const float CheerCut = 0.3f;

    /// <summary>Goes off when the branch is complete.</summary>
    public required Particles celebration;

    /// <summary>Shaken loose when the flock pushes off.</summary>
    public required Particles leaves;

    /// <summary>A complete flock is about to leave; taps on the branch are ignored.</summary>
    public bool isMoveUp;

    /// <summary>The birds that have left the branch and are still in the air.</summary>
    public List<Bird> BirdDespawns { get; } = [];

    IEnumerator<Wait> IeFlyUp()
    {
        Game.OnFlockLeaving(this);
        List<Bird> flock = [.. Birds];
        Birds.Clear();
        BirdDespawns.AddRange(flock);
        isMoveUp = isBeingFly = true;
        Game.MoveBirdComplete = false;
        celebration.Play();

        for (var index = flock.Count - 1; index >= 0; index--)
        {
            StartRoutine(FlyUp(flock[index], CurrentPosUpBirds[index]));
            if (index % 2 == Dice.Range(0, 2))
            {
                yield return Wait.Game(TakeOffGap);
            }
        }

        Game.SaveCurrentState();
        var cheer = flock[0].GetDuration(Bird.State.Cheer);
        After.Game(cheer - CheerCut, OnPushOff).Targeting(this);
        yield return Wait.Game(cheer + timeMoveUp);

        Game.MoveBirdComplete = true;
        Game.CheckWin();
        SoundManager.Instance.StopSound(TypeAudio.Eff_BirdFlyOut);
        DesPawnBirdOnComplete(flock);
    }

    IEnumerator<Wait> FlyUp(Bird bird, Node goal)
    {
        bird.CancelInvoke();
        bird.SetAnimation(Bird.State.Cheer, isLoop: true);
        yield return Wait.Game(bird.GetDuration(Bird.State.Cheer) - CheerCut);
        bird.SetLayer(GameDefine.ORDER_LAYER_BIRD_FLY_UP);
        bird.SetAnimation(Bird.State.Fly2, isLoop: true);

        // It swoops out level with the branch before it climbs.
        var away = parentBird.ToLocal(goal.Position);
        var swoop = Vector2.UnitY * -away.Y * Dice.Range(0.1f, 0.26f);
        bird.Node.FlyTo(away, timeMoveUp, GameDefine.EASE_FLY_UP, swoop, flightLean);
    }

    void OnPushOff()
    {
        Vibration.Vibrate(50);
        SoundManager.Instance.PlaySound(TypeAudio.Eff_BirdFlyOut);
        leaves.Play();
        Swing();
        isMoveUp = false;
        isBeingFly = awaited > 0;
    }

    void DesPawnBirdOnComplete(List<Bird> flock)
    {
        flock.ForEach(Game.BirdPool.Return);
        BirdDespawns.RemoveAll(flock.Contains);
    }
}
