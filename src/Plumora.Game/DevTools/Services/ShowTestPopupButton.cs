namespace Plumora.Game.DevTools;

/// <summary>Marks the node that a <see cref="ShowTestPopupButton"/> opens and closes.</summary>
public sealed class TestPopup : Component;

/// <summary>Makes the button on its node open and close the test popup.</summary>
public sealed class ShowTestPopupButton : Component
{
    /// <summary>With none, the scene's first.</summary>
    public TestPopup? testPopup;

    protected override void Start() => Node.Get<Button>()!.Clicked += Toggle;

    void Toggle()
    {
        testPopup ??= Director.Find<TestPopup>(includeInactive: true);
        testPopup?.Node.Active ^= true;
    }
}
