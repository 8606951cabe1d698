namespace Plumora.Game.Core;

// A bomb counts the moves down until its bird's flock meets.
public sealed partial class GameModeController
{
    const int NoBomb = -1;

    /// <summary>The explosion of a lost level.</summary>
    public required Particles boomDeactiveParticle;

    /// <summary>Counts a move. Answers the moves that are left, or -1 when no bomb is ticking.</summary>
    public int OnMoveBird() => eGameMode == EGameMode.BOOM ? UpdateTextBoom() : NoBomb;

    /// <summary>Only the first bomb ticks; any others wait their turn.</summary>
    public int UpdateTextBoom() => KeyHolders() is [var first, ..] ? first.newModeGameController.UpdateMoveCountDown(-1) : NoBomb;

    /// <summary>Gives back the move that an undo has taken back.</summary>
    public void UpdateTextBom() => AddMoves(1);

    public void MoreMoveModeBoom(int num)
    {
        AddMoves(num);
        Game.SaveCurrentState();
    }

    public void RemoveAllBoom() => DeliverAll(EGameMode.BOOM, "remove all boom...");

    public void ExplodeBoom()
    {
        foreach (var bird in birdKeys)
        {
            // It vanishes, but stays its branch's bird until the board is cleared, so that it returns to the pool only once.
            bird.newModeGameController.modeBoom.Node.Active = false;
            bird.ActiveBird = false;
            boomDeactiveParticle.Node.Position = bird.newModeGameController.modeBoom.animation.Node.Position;
        }

        boomDeactiveParticle.Node.Active = true;
        boomDeactiveParticle.Play();
        SoundManager.Instance.PlaySound(TypeAudio.New_Game_Mode_Boom_Explode);
    }

    /// <summary>For testers: lets the first bomb run out.</summary>
    public void TestFailed()
    {
        if (eGameMode == EGameMode.BOOM && birdKeys is [var first, ..])
        {
            first.newModeGameController.modeBoom.MoveCountDown = 0;
        }

        Game.CurentPercent = 0;
        Game.testFail = !Game.testFail;
    }

    void SetModeBoom(List<Branch> branches, MapGameMode map)
    {
        birdKeys.AddRange(GetListBird(branches, map.keys) ?? []);
        foreach (var (id, bird) in birdKeys.Index())
        {
            var moves = id < map.moveCounts.Length ? map.moveCounts[id] : GameDefine.MOVE_COUNT_MAX;
            bird.newModeGameController.SetModeBoom(moves, id);
        }
    }

    void AddMoves(int moves)
    {
        if (eGameMode == EGameMode.BOOM)
        {
            birdKeys.ForEach(bird => bird.newModeGameController.UpdateMoveCountDown(moves));
        }
    }

    void RemoveBoom(Bird bird)
    {
        bird.newModeGameController.RemoveBoom();
        Retire(bird);
    }
}
