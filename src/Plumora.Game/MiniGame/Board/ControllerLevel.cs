namespace Plumora.Game.MiniGame;

/// <summary>The mini-game's board: a grid of tiles that leave in pairs, against the clock.</summary>
public sealed partial class ControllerLevel : Component
{
    static readonly RunLocal<ControllerLevel?> Current = new();

    /// <summary>Its scale turns the canvas's pixels into world units.</summary>
    public required Node popupCanvas;

    public required Func<Item> PrefabItem;
    public required Node WrapperItems;
    public required UIPopupMinigame uiPopupMinigame;

    float timeCounter;

    public static ControllerLevel Instance => Current.Value!;

    /// <summary>The tiles still on the board, column by column.</summary>
    public List<Item> ItemList { get; } = [];

    /// <summary>The first pick.</summary>
    public Item? StartItem { get; set; }

    /// <summary>The second pick, while its path is searched.</summary>
    public Item? EndItem { get; set; }

    /// <summary>Whether taps are accepted.</summary>
    public bool EndTurn { get; set; }

    /// <summary>The seconds left of this play.</summary>
    public float TimeCounter
    {
        get => timeCounter;
        set
        {
            uiPopupMinigame.UpdateTime(timeCounter = Math.Max(value, 0));
            Manager.Instance.KeepClock(timeCounter);
        }
    }

    public bool CanRemoveItem(Item item) => ItemList.Contains(item);

    public void RemoveItem(Item item)
    {
        ItemList.Remove(item);
        map[item.c, item.r] = ShapeData.Empty;
        gridMap[item.c, item.r] = null;
        listEmptyGrids.Add(new Vector2(item.c, item.r));
        if (ItemList.Count == 0)
        {
            GameWin();
        }
    }

    public void GameWin()
    {
        uiPopupMinigame.CompleteTut();
        Manager.Instance.GameWin();
    }

    public void CloseLevel()
    {
        // A check or a shuffle that is still waiting was meant for this board, not for the next.
        StopRoutines();
        onShuffleItem = false;
        StartItem = EndItem = null;
        ItemList.ForEach(item => item.Node.Destroy());
        ItemList.Clear();
        factoryImage?.Node.Destroy();
    }

    public void CorrectSFX() => SoundManager.Instance.PlaySound(TypeAudio.Eff_Correct);

    public void WrongSFX() => SoundManager.Instance.PlaySound(TypeAudio.Eff_Wrong);

    protected override void Awake() => Current.Value = this;

    protected override void Update()
    {
        if (Manager.Instance is not { IsGaming: true, PauseAtStart: false } manager)
        {
            return;
        }

        if (TimeCounter > 0)
        {
            TimeCounter -= Time.Delta;
        }

        // The play ends in the frame whose clock reaches 0, so that no later tap can still clear the board.
        if (TimeCounter <= 0 && ItemList.Count > 0)
        {
            manager.GameLose();
        }
    }
}
