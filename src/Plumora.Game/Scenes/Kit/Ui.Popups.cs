namespace Plumora.Game.Scenes;

public static partial class Ui
{
    /// <summary>The node of one popup: as large as the stage, and off until it is opened.</summary>
    public static Node Page(string name, params ReadOnlySpan<Node> children) => new Node(name, children).Stretched().Hidden();

    /// <summary>Stands a bird on a dialog's ribbon, looking towards its middle.</summary>
    public static Node OnRibbon(this Node bird, float x)
    {
        bird.Yaw = x < 0 ? 180 : 0;
        return bird.Scaled(1.35f).At(Anchor.Top, x, 74 - x * x / 4200);
    }

    /// <summary>A picture with light turning behind it.</summary>
    public static Node Spotlight(float height, Node prize) =>
        Spotlight(height, height * 1.55f, new Vector2(1.4f, 0.9f) * height, prize);

    /// <inheritdoc cref="Spotlight(float, Node)"/>
    public static Node Spotlight(float height, float rays, Vector2 sparkles, params ReadOnlySpan<Node> prize) =>
        Box(ContentWidth, height, [Effects.Rays(rays), .. prize, Effects.Sparkles(sparkles.X, sparkles.Y)]);

    /// <summary>A short bough in blossom with birds on it, for the top of a dialog.</summary>
    public static Node Bough(params ReadOnlySpan<Node> birds) => Box(ContentWidth, 330,
        Pinned("Bough", "story/full-branch").Scaled(0.76f).At(0, -90).With(birds));
}
