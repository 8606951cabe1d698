namespace Plumora.Game.Core;

/// <summary>One branch of the board and the birds on it, with the questions that the rules ask about them.</summary>
public sealed partial class Branch : Component
{
    /// <summary>The branch's place in the board order.</summary>
    public int branchId;

    public required Button SelectButton;

    /// <summary>The birds, bottom first. A move changes this at once; the birds catch up in their flight.</summary>
    public List<Bird> Birds { get; } = [];

    public int CalculateCount => Birds.Count;

    public bool isFilled => CheckFilled();

    /// <summary>Whether the branch is full of one colour, whatever locks or hides its birds.</summary>
    public bool IsOneFlock
    {
        get
        {
            var alike = 0;
            while (alike < Birds.Count && Birds[alike].id == Birds[0].id)
            {
                alike++;
            }

            return alike == Birds.Count && alike >= Level_.BirdsPerBranch;
        }
    }

    /// <summary>While the selected source is busy, taps are ignored.</summary>
    public bool Busy { get; set; }

    static GameController Game => GameController.Instance;

    /// <summary>How many birds from the top may move together. The top bird itself is not looked at.</summary>
    public int CanMove()
    {
        var run = 1;
        while (run < Birds.Count && Birds[^(run + 1)].id == Birds[^1].id && Birds[^(run + 1)].newModeGameController.IsFree)
        {
            run++;
        }

        return run;
    }

    /// <summary>Whether the branch holds four birds of one colour that are free to fly away.</summary>
    public bool CheckFilled() => IsOneFlock && Birds.TrueForAll(bird => bird.newModeGameController.IsFree);

    public bool IsBranchLocked() => Birds.Exists(bird => bird.newModeGameController.IsLocked) || IsModePrison;

    public bool IsLastBirdLocked() => Birds.Count > 0 && (!Birds[^1].newModeGameController.IsFree || IsModePrison);

    public bool CheckBirdInNewGameMode(Bird bird) =>
        bird.newModeGameController.eGame != EGameMode.NONE || bird.Branch.IsModePrison;

    public int BirdIndex(Bird bird) => Birds.IndexOf(bird);

    public int IndexOf(Bird bird) => BirdIndex(bird);

    /// <summary>The birds' colour ids, bottom first.</summary>
    public int[] ConvertBirdsToArray() => [.. Birds.Select(bird => bird.id + 1)];

    public void DebugBird() => Birds.ForEach(bird => Log.Info($"{bird.skeletonAnimation.Node.WorldYaw}"));

    /// <summary>Makes a branch from the pool as good as new.</summary>
    public void OnRent()
    {
        Node.KillTweens();
        DesPawn();
        Busy = false;
        Node.TakesPointer = true;
        itemPrisonSkeleton.Node.Active = false;
    }

    /// <summary>Sends every bird back to the pool, and drops whatever the branch was in the middle of.</summary>
    public void DesPawn()
    {
        StopRoutines();
        this.KillTweens();
        Birds.ForEach(Game.BirdPool.Return);
        Birds.Clear();
        DesPawnBirdOnComplete([.. BirdDespawns]);
        ForgetFlights();
        onSelect = false;
    }

    protected override void Start() => SelectButton.Clicked += () => Game.ClickBranch(this);
}
