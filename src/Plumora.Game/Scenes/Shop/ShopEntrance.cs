namespace Plumora.Game.Scenes;

/// <summary>What the shop adds to the HUD.</summary>
public static class ShopEntrance
{
    /// <summary>Fills the pack slot, and gives the shop's button its dot and its sparks.</summary>
    public static ShopButton AddTo(Hud hud)
    {
        hud.PackSlot.With(PackViews.Shortcut());
        return hud.Shop
            .With(Ui.Badge("!").Named("Dot").Scaled(0.85f).Hidden().As(out var dot), Effects.Stars().Its(out Particles sparks))
            .Add(new ShopButton { notifIcon = dot, effect = sparks });
    }
}
