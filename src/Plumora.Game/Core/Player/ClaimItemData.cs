/*
 * Loads the claim lists on Awake, or builds and stores default ones when nothing is stored. Later
 * changes are made in claimItems and last only once SaveClaimData is called.
 */
namespace Plumora.Game.Core;

/// <summary>Keeps the stored list of skins that are claimed by watching videos.</summary>
public sealed class ClaimItemData : Singleton<ClaimItemData>
{
    /// <summary>
    /// With 9, DefaultData asks one video for ids 1 to 3, two for 4 to 6 and three for 7 to 9.
    /// </summary>
    public int nItem = 9;
    public ClaimItems claimItems = new();

    public ClaimItems? SaveClaimItems
    {
        get => Prefs.GetJson<ClaimItems>(nameof(SaveClaimItems), Json.Plain);
        set => Prefs.SetJson(nameof(SaveClaimItems), value, Json.Plain);
    }

    /// <summary>Every third item costs one more video.</summary>
    public List<ClaimItem> DefaultData() =>
        [.. Enumerable.Range(0, nItem).Select(index => new ClaimItem { id = index + 1, numberVideosToWatch = index / 3 + 1 })];

    public void SaveClaimData() => SaveClaimItems = claimItems;

    protected override void Awake() => Init();

    void Init()
    {
        if (SaveClaimItems is { } stored)
        {
            claimItems = stored;
            return;
        }

        claimItems.claimBirds = DefaultData();
        claimItems.claimBranches = DefaultData();
        claimItems.claimBackgrounds = DefaultData();
        SaveClaimData();
    }
}
