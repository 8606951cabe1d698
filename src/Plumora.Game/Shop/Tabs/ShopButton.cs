namespace Plumora.Game.Shop;

/// <summary>The shop's button on the board. It wears a dot while a level skin is waiting to be bought.</summary>
public sealed class ShopButton : Component
{
    const float ListenDelay = 0.2f;

    public required Node notifIcon;
    public required Particles effect;

    public void ChangeNotifStatus(bool isUnlockedAll) => notifIcon.Active = !isUnlockedAll;

    public void PlayEffect() => effect.Play();

    protected override void Start()
    {
        ChangeNotifStatus(ShopSkinsController.Instance.IsShopItemIAAUnlockedAll());
        After.Real(ListenDelay, () => this.Listen<bool>(Evt.ON_CHECK_UNLOCKED_ALL_ITEM, ChangeNotifStatus)).DiesWith(this);
    }
}
