namespace Plumora.Game.Shop;

/// <summary>Relays the click of the button on its node and sounds it. The button is fresh each time it shows.</summary>
public sealed class ShopButtonEff(Action onClickButton) : Component
{
    Button Button => Node.Get<Button>()!;

    protected override void OnEnable()
    {
        Button.Interactable = true;
        Node.Scaled(1);
    }

    protected override void Start() => Button.Clicked += InvokeEvent;

    void InvokeEvent()
    {
        onClickButton();
        SoundManager.Click();
    }
}
