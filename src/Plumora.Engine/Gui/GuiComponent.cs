namespace Plumora.Engine;

/// <summary>A developer's tool that describes its controls anew in every frame, and needs no layout from a scene.</summary>
public abstract class GuiComponent : Component
{
    Gui? gui;

    protected abstract void OnGui(Gui gui);

    protected sealed override void LateUpdate()
    {
        gui ??= new Gui(Node);
        gui.Begin();
        OnGui(gui);
        gui.End();
    }

    protected override void OnDisable() => gui?.Hide();
}
