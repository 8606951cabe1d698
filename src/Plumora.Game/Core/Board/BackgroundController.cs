/*
 * Sets the picture behind the board and enlarges it on wide stages.
 */
namespace Plumora.Game.Core;

/// <summary>The picture behind the board.</summary>
public sealed class BackgroundController : Component
{
    const float WidestPlainRatio = 0.75f;
    const float WideScale = 1.15f;

    public required Image bg;

    public void SetBg(Sprite? sprite) => bg.Sprite = sprite;

    protected override void Start()
    {
        // A stage of 750 by 1000 is just at the limit and stays plain; 1000 by 1200 gives 0.83 and
        // is enlarged.
        if (Stage.Size.X / Stage.Size.Y > WidestPlainRatio)
        {
            bg.Node.Scale = new Vector2(WideScale);
        }
    }
}
