namespace Plumora.Game.Screens;

/// <summary>A badge that bobs up and down.</summary>
public sealed class UndoAds : Component
{
    public float duration = 0.7f;
    public Easing ease = Ease.InQuad;

    /// <summary>The drop, in world units.</summary>
    public float h = 0.05f;

    /// <summary>The place of rest in the world.</summary>
    public Vector2 pos_;

    public void Wiggle()
    {
        Node.KillTweens();
        Node.Position = pos_;
        Node.MoveYTo(pos_.Y - h, duration).Eased(ease).Loops(Tween.Forever, Loop.Yoyo);
    }
}
