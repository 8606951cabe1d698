namespace Plumora.Game.Core;

/// <summary>Puts a level's mode map on the board and plays the mode out.</summary>
public sealed partial class GameModeController : Component
{
    const float HideDelay = 0.1f;

    static readonly RunLocal<GameModeController?> Current = new();

    public required SpriteGameModes SpriteGameModes;
    public required TutorialNewModeGame TutorialNewModeGame;

    public static GameModeController instance => Current.Value!;

    /// <summary>The mode in play; none once its last lock or bomb is gone.</summary>
    public EGameMode eGameMode { get; private set; } = EGameMode.NONE;

    /// <summary>The locked birds, each at the index of its key bird.</summary>
    public List<Bird> birdItems { get; } = [];

    /// <summary>The birds with a key or a bomb. A key bird stays listed until its key has arrived.</summary>
    public List<Bird> birdKeys { get; } = [];

    static GameController Game => GameController.Instance;

    /// <param name="isGetSaveLevel">The board is one that was stored.</param>
    public void SetGameMode(List<Branch> branches, Level_ level, bool isGetSaveLevel)
    {
        boomDeactiveParticle.Node.Active = false;
        var map = Init(level);
        switch (eGameMode)
        {
            case EGameMode.BOOM:
                SetModeBoom(branches, map);
                break;
            case EGameMode.PRISON:
                SetModePrison(branches, map);
                break;
            case EGameMode.CAGE or EGameMode.ICE or EGameMode.SLEEP:
                SetModeItemKey(branches, map);
                break;
            case EGameMode.HIDDEN:
                After.Real(HideDelay, () => SetModeHidden(branches, map)).Targeting(this);
                break;
        }

        if (eGameMode != EGameMode.NONE && !isGetSaveLevel)
        {
            ActiveTut();
        }

        UpdateRemover();
    }

    /// <summary>Lets go of the birds of a board that is being cleared.</summary>
    public void Clear()
    {
        this.KillTweens();
        birdItems.Clear();
        birdKeys.Clear();
        branchPrison = null;
        mapGameMode = null;
        eGameMode = EGameMode.NONE;
    }

    /// <summary>Whether no bird is left with a key or a bomb.</summary>
    public bool IsRemoveBoom() => !birdKeys.Exists(bird => bird.newModeGameController.HoldsKey);

    /// <summary>The birds at these places; none at all when one of the places is empty.</summary>
    public List<Bird>? GetListBird(List<Branch> branches, Pos[] pos)
    {
        var birds = pos
            .Select(place => branches.ElementAtOrDefault(place.branchIndex)?.Birds.ElementAtOrDefault(place.birdIndex))
            .OfType<Bird>()
            .ToList();
        return birds.Count == pos.Length ? birds : null;
    }

    public void SetMapClassic(List<Branch> branches) =>
        branches.ForEach(branch => branch.Birds.ForEach(bird => bird.newModeGameController.DisableAllMode()));

    /// <summary>Four of a colour have met, and this one of them has given up its key or its bomb.</summary>
    public void GotTheKey(Bird bird, int KeyId)
    {
        switch (eGameMode)
        {
            case EGameMode.BOOM:
                RemoveBoom(bird);
                break;
            case EGameMode.CAGE:
                RemoveKeyCage(LockOf(bird), bird);
                break;
            case EGameMode.ICE:
                RemoveKeyIce(LockOf(bird), bird);
                break;
            case EGameMode.SLEEP:
                RemoveClock(LockOf(bird), bird);
                break;
            case EGameMode.PRISON:
                RemoveKeyPrison(branchPrison!, bird, KeyId);
                break;
        }
    }

    /// <summary>What a booster does to the level's obstacles; none for a kind that is no remover.</summary>
    public Action? RemoverOf(EBooster kind) => kind switch
    {
        EBooster.remove_bomb => RemoveAllBoom,
        EBooster.remove_cage => RemoveAllCage,
        EBooster.remove_prison => RemoveAllPrison,
        EBooster.remove_ice => RemoveAllIceHammer,
        EBooster.remove_clock => RemoveAllSleepClock,
        _ => null,
    };

    protected override void Awake() => Current.Value = this;

    /// <summary>What a remover does: every key that is still held is delivered, as if its flock had met.</summary>
    void DeliverAll(EGameMode mode, string logLine)
    {
        if (eGameMode != mode)
        {
            return;
        }

        foreach (var bird in KeyHolders())
        {
            // A wake-up can send off a flock that carries one of the other keys.
            if (bird.newModeGameController.HoldsKey)
            {
                Log.Info(logLine);
                bird.newModeGameController.TakeKey();
                GotTheKey(bird, birdKeys.IndexOf(bird));
            }
        }

        Game.SaveCurrentState();
    }

    /// <summary>A key or a bomb has done its work. The mode ends with the last of them.</summary>
    void Retire(Bird birdKey)
    {
        birdKeys.Remove(birdKey);
        if (birdKeys.Count == 0)
        {
            eGameMode = EGameMode.NONE;
        }

        Game.SaveCurrentState();
        UpdateRemover();
    }

    /// <summary>Whether some of the branch's birds are locked, and every one of those locks has its key on the way.</summary>
    public bool IsBeingFreed(Branch branch) =>
        branch.IsOneFlock
        && branch.Birds.Exists(bird => !bird.newModeGameController.IsFree)
        && branch.Birds.TrueForAll(bird => bird.newModeGameController.IsFree || IsBeingUnlocked(bird));

    List<Bird> KeyHolders() => birdKeys.FindAll(bird => bird.newModeGameController.HoldsKey);

    // A prison opens with the last of its keys; any other lock with the key of its own pair.
    bool IsBeingUnlocked(Bird bird)
    {
        if (bird.newModeGameController.isHidden || !bird.newModeGameController.IsLocked)
        {
            return false;
        }

        if (eGameMode == EGameMode.PRISON)
        {
            return branchPrison?.Birds.Contains(bird) == true && birdKeys.Count > 0 && KeyHolders().Count == 0;
        }

        var pair = birdItems.IndexOf(bird);
        return pair >= 0 && pair < birdKeys.Count && !birdKeys[pair].newModeGameController.HoldsKey;
    }

    void UpdateRemover() => BoosterController.instance.SetActiveBoosterRemove(IsRemoveBoom() ? EGameMode.NONE : eGameMode);
}
