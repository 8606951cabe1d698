namespace Plumora.Game.Scenes;

/// <summary>The logo over a bough on which a few birds wait with the player.</summary>
public static class LoadingScene
{
    public static Node Build()
    {
        var mask = new Image(Sprite.Solid);
        var page = Node.Canvas("Loading page", Layers.Background,
            Ui.Scenery("loading/plain").Its(out Image background),
            Effects.Glow(1100, Color.White.WithAlpha(0.55f)).At(0, 500),
            Ui.Picture("ui/logo").At(0, 490).With(new Bobbing(new Vector2(0, 18), 3.2f)),
            Effects.Sparkles(940, 420).At(0, 500),
            Ui.Box(0, 0,
                Ui.Title("Loading", 56).At(0, 84),
                Ui.Bar(Tone.Orange, 760, out var bar)).At(0, -660).Hidden().As(out var progress));
        return new Node(SceneNames.Loading, page, Node.Canvas("Scene change", Layers.SceneChange).With(mask).Hidden())
            .With(new LoadingController { progressImage = bar, mask = mask, Loading = progress, bg = background });
    }
}
