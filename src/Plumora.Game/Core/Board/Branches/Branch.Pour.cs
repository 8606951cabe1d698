namespace Plumora.Game.Core;

public sealed partial class Branch
{
    const float TakeOffGap = 0.05f;

    // This bird's feet touch down earlier in its landing than the others'.
    const int EarlyLander = 4;
    const float EarlyLanding = 0.333f;

    /// <summary>How far a flight swings out: towards the middle when it stays on one side, and upwards.</summary>
    public required Vector2 flightSwing;

    /// <summary>The degrees by which a bird leans into its flight.</summary>
    public required float flightLean;

    /// <summary>Sends as much of the selected run to the other branch as that has room for.</summary>
    public void Pour(Branch fillTo)
    {
        onSelect = false;
        StartRoutine(Move(Math.Min(nCanPour, Level_.BirdsPerBranch - fillTo.Birds.Count), fillTo, isUndo: false));
    }

    public void MoveUndo(int nUndo, Branch branch) => StartRoutine(Move(nUndo, branch, isUndo: true));

    IEnumerator<Wait> Move(int canPour, Branch fillTo, bool isUndo)
    {
        if (!isUndo)
        {
            Game.LoadUndo();
        }

        fillTo.Await(canPour);
        fillTo.mayFlyAway |= !Game.FlocksWaitForTheWin;
        fillTo.hasUnsavedMove |= !isUndo;
        Game.MoveBirdComplete = false;

        var distance = Vector2.Distance(parentBird.Position, fillTo.parentBird.Position);
        var timeMove = Math.Max(distance / GameDefine.SPEED_MOVE_BIRD, GameDefine.TIME_MOVE_BIRD_MIN);
        SetAction(canPour, fillTo);
        var gameAction = Game.Actions.Dequeue();
        if (!isUndo && canPour < nCanPour)
        {
            ActiveOutline(false);
        }

        var flyers = SwapData(gameAction, fillTo);
        SoundManager.Instance.PlaySound(TypeAudio.Eff_BirdFly);
        foreach (var bird in flyers)
        {
            MoveBird(bird, fillTo, timeMove);
            yield return Wait.Game(TakeOffGap);
        }

        UpdateHidden();
        yield return Wait.Game(timeMove);
        Game.CheckGameLose();
        if (Game.FlocksWaitForTheWin && Game.MoveBirdComplete)
        {
            Game.CheckWinAllBranchComplete();
        }

        SoundManager.Instance.StopSound(TypeAudio.Eff_BirdFly);
        if (fillTo.Birds is [.., var top])
        {
            var delay = top.GetDuration(Bird.State.Fly3) - GameDefine.DELAY_SWING - (top.id == EarlyLander ? EarlyLanding : 0);
            After.Real(delay, fillTo.Swing).Targeting(fillTo);
        }
    }

    void SetAction(int canPour, Branch fillTo) => Game.Actions.Enqueue(new GameAction(
        Birds[^1].id,
        [.. Enumerable.Range(Birds.Count - canPour, canPour).Reverse()],
        [.. Enumerable.Range(fillTo.Birds.Count, canPour)]));

    /// <summary>Hands the birds over, the top one first, before any of them has moved.</summary>
    List<Bird> SwapData(GameAction gameAction, Branch fillTo)
    {
        foreach (var slot in gameAction.BirdClicks)
        {
            var bird = Birds[slot];
            Birds.RemoveAt(slot);
            fillTo.Birds.Add(bird);
            bird.Node.SetParent(fillTo.parentBird);
            bird.SetAnimation(Bird.State.Idle, isLoop: true);

            // A bird that was poured into a prison is locked with the others after a restart, and only an undo gets it out.
            bird.newModeGameController.itemId = NewGameModeController.NoMark;
        }

        List<Bird> flyers = [.. gameAction.BirdFillTos.Select(slot => fillTo.Birds[slot])];
        Game.OnComplateLevel(fillTo);
        return flyers;
    }

    void MoveBird(Bird bird, Branch fillTo, float timeMove)
    {
        var perch = fillTo.PerchOf(bird);
        var outwards = IsOnTheRight != fillTo.IsOnTheRight ? 0 : IsOnTheRight ? -1 : 1;
        RotateBird(bird, perch);
        bird.SetLayer(GameDefine.ORDER_LAYER_BIRD_MOVE);
        bird.SetAnimation(Bird.State.Fly2, isLoop: true);
        bird.Node.FlyTo(perch, timeMove, GameDefine.EASE_FLY, flightSwing * new Vector2(outwards, 1), flightLean)
            .OnComplete(() => fillTo.Receive(bird));
    }

    static void RotateBird(Bird bird, Vector2 goal) =>
        bird.RotateItem(bird.Node.LocalPosition.X < goal.X ? 180 : 0);

    void Receive(Bird bird)
    {
        bird.RotateItem(Facing);
        bird.SetLayer(GameDefine.ORDER_LAYER_BIRD_IDLE);
        bird.Land(bird.GetDuration(Bird.State.Fly3) - 0.1f, () => Bird.State.Idle);
        SortOrderLayerBirds();
        OnArrival();
    }
}
