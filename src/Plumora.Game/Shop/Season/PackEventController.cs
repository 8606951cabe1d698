namespace Plumora.Game.Shop;

/// <summary>The December pack, in which each of the three skins that is still locked can be had for a video.</summary>
public sealed class PackEventController : Component
{
    const float ButtonExit = 0.5f;

    public required Node buttonClaimBird, buttonClaimBranch, buttonClaimBackground;

    static ShopSkinsController Model => ShopSkinsController.Instance;

    bool ClaimEventIsDone => !buttonClaimBird.Active && !buttonClaimBranch.Active && !buttonClaimBackground.Active;

    (TabShop Kind, ItemId Id, Node Button)[] Claims =>
    [
        (TabShop.bird, ItemId.BIRD_EVENT_XMAS, buttonClaimBird),
        (TabShop.branch, ItemId.BRANCH_EVENT_XMAS, buttonClaimBranch),
        (TabShop.background, ItemId.BACKGROUND_EVENT_XMAS, buttonClaimBackground),
    ];

    public void ClaimEvent(TabShop item)
    {
        if (RewardedVideo.CheckReady())
        {
            EventTracking.LogEventShowClaimEvent($"{item}");
            ShopVideo.Show($"get_event_{item}", () => RewardEvent(item));
        }
    }

    protected override void OnEnable()
    {
        foreach (var (kind, id, button) in Claims)
        {
            SetActiveButton(button, isShow: !Model.Owns(kind, id), isAuto: true);
        }
    }

    void RewardEvent(TabShop item)
    {
        var (_, id, button) = Claims[(int)item];
        SetActiveButton(button, isShow: false, isAuto: false);
        if (item != TabShop.bird || !Model.Owns(item, id))
        {
            Model.Grant(item, id);
        }
    }

    /// <param name="isAuto">The view is only catching up with the model, so a button that goes is gone at once.</param>
    void SetActiveButton(Node button, bool isShow, bool isAuto)
    {
        button.KillTweens();
        button.Interactable = isShow;
        button.ScaleTo(isShow ? 1 : 0, isShow || isAuto ? 0 : ButtonExit).Eased(Ease.InBack).OnComplete(() =>
        {
            button.Active = isShow;
            if (ClaimEventIsDone)
            {
                Model.StartEvent = false;
            }
        });
    }
}
