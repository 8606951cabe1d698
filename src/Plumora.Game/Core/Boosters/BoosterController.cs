namespace Plumora.Game.Core;

/// <summary>Stands between the booster counts of the player record and the buttons that show them.</summary>
public sealed partial class BoosterController : Component
{
    static readonly RunLocal<BoosterController?> Current = new();

    static readonly EBooster[] Counted =
    [
        EBooster.undo, EBooster.extra_branch, EBooster.skip_level, EBooster.remove_bomb,
        EBooster.remove_cage, EBooster.remove_clock, EBooster.remove_ice, EBooster.remove_prison,
    ];

    /// <summary>The buttons, each at the index of its kind.</summary>
    public required IReadOnlyList<ButtonBooster> buttonBoosters;

    public bool isVideoLoaded;

    public static BoosterController instance => Current.Value!;

    public int nBranch { get => GetPlayerPref(EBooster.extra_branch); set => SetValueBooster(value, EBooster.extra_branch); }
    public int nUndo { get => GetPlayerPref(EBooster.undo); set => SetValueBooster(value, EBooster.undo); }
    public int nNext { get => GetPlayerPref(EBooster.skip_level); set => SetValueBooster(value, EBooster.skip_level); }
    public int nRemoveBomb { get => GetPlayerPref(EBooster.remove_bomb); set => SetValueBooster(value, EBooster.remove_bomb); }
    public int nRemoveCage { get => GetPlayerPref(EBooster.remove_cage); set => SetValueBooster(value, EBooster.remove_cage); }
    public int nRemovePrison
    {
        get => GetPlayerPref(EBooster.remove_prison);
        set => SetValueBooster(value, EBooster.remove_prison);
    }
    public int nRemoveIce { get => GetPlayerPref(EBooster.remove_ice); set => SetValueBooster(value, EBooster.remove_ice); }
    public int nRemoveClock { get => GetPlayerPref(EBooster.remove_clock); set => SetValueBooster(value, EBooster.remove_clock); }

    public int GetPlayerPref(EBooster kind) => UserDataController.Instance.GetBoosterNum(kind);

    /// <summary>The one writer of counts. The kind must be one that is counted.</summary>
    public void SetValueBooster(int value, EBooster kind)
    {
        var count = Math.Max(value, 0);
        UserDataController.Instance.SetBooster(count, kind);
        ButtonOf(kind).ShowCount(count, offersVideo: count == 0);
    }

    /// <summary>Adds to a count. Coins and the other kinds that a pack may list are ignored.</summary>
    public void MoreBoosterNum(EBooster kind, int value)
    {
        if (Counted.Contains(kind))
        {
            SetValueBooster(GetPlayerPref(kind) + value, kind);
        }
    }

    /// <summary>Refreshes every badge. An extra branch that cannot be used offers no video.</summary>
    public void SetActiveAds()
    {
        foreach (var kind in Counted)
        {
            var count = GetPlayerPref(kind);
            ButtonOf(kind).ShowCount(count, count == 0 && (kind != EBooster.extra_branch || BtnMoreBranch.Interactable));
        }
    }

    protected override void Awake() => Current.Value = this;

    protected override void Start()
    {
        hand.Scaled(1).Active = false;
        foreach (var kind in Counted)
        {
            SetValueBooster(GetPlayerPref(kind), kind);
        }

        foreach (var button in buttonBoosters)
        {
            button.Shrink();
        }

        SetActiveBoosterRemove(EGameMode.NONE);
    }

    ButtonBooster ButtonOf(EBooster kind) => buttonBoosters[(int)kind];
}
