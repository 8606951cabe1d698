using System.Runtime.CompilerServices;

namespace Plumora.Game.Scenes;

public static partial class Ui
{
    const float ButtonWidth = 480;
    const float ButtonHeight = 140;

    /// <summary>A button named after its term.</summary>
    /// <remarks>Without the priority, a string would choose the form below that takes a name, and get an empty face.</remarks>
    [OverloadResolutionPriority(1)]
    public static Node Button(Wording wording, Tone tone, Action? onClick = null) =>
        Button(wording.Source, tone, onClick, ButtonText(wording));

    /// <inheritdoc cref="Button(Wording, Tone, Action?)"/>
    public static Node Button(Sprite icon, Wording wording, Tone tone, Action? onClick = null) =>
        Button(wording.Source, tone, onClick, Icon(icon, 80), ButtonText(wording));

    /// <summary>A button with any row of icons and <see cref="ButtonText"/> on its face.</summary>
    public static Node Button(string name, Tone tone, Action? onClick, params ReadOnlySpan<Node> face) =>
        Raised(name, tone, onClick, new Node("Face", face).Stretched(new Insets(24, 8, 24, 22)).With(new CaptionRow()))
            .Sized(ButtonWidth, ButtonHeight);

    public static Node ButtonText(Wording wording) => Title(wording, 56);

    /// <summary>A square button whose icon grows with it.</summary>
    public static Node IconButton(string name, Sprite icon, Tone tone, Action? onClick = null, float size = 128) =>
        Raised(name, tone, onClick, new Node("Face", Icon(icon).Stretched(size * 0.11f)).Stretched(new Insets(0, 2, 0, 16)))
            .Sized(size, size + 6);

    public static Node CloseButton(Action? onClick) => IconButton("Close", Icons.Close, Tone.Red, onClick, 112);

    /// <summary>Pays with coins. Its one label is for the price.</summary>
    public static Node PriceButton(string name, Tone tone, float coinSize = 76, int textSize = 56) =>
        Button(name, tone, onClick: null, Icon(Icons.Coin, coinSize), Title("", textSize));

    /// <summary>Pays by watching a video.</summary>
    public static Node VideoButton(Wording wording, Action? onClick = null) =>
        Button(Icons.Video, wording, Tone.Green, onClick).Named("Video");

    /// <summary>Makes a button of any picture or card. It shrinks when pressed and pales when disabled.</summary>
    public static Node Tappable(string name, Action? onClick, Node look)
    {
        var button = new Button(onClick);
        button.StateChanged += () => look.Scaled(button.IsPressed ? 0.95f : 1).Alpha = button.Interactable ? 1 : 0.55f;
        return new Node(name).Sized(look.Size).With(button).With(look.Stretched());
    }

    /// <summary>A tab, with an icon, words or both.</summary>
    /// <param name="chosen">The bright look, to be switched on while the tab's page shows.</param>
    public static Node Tab(string name, Sprite? icon, Wording wording, Action? onClick, out Node chosen)
    {
        var tab = Surface(name, "ui/tab", 230, 150, Picture("ui/tab-on").Stretched().Hidden().As(out chosen))
            .With(new Button(onClick));
        var words = Title(wording, icon is null ? 44 : 32);
        return (icon, wording.Source) switch
        {
            (null, _) => tab.With(words.Stretched(new Insets(16, 24, 16, 8))),
            (_, "") => tab.With(Icon(icon, 104).At(0, -6)),
            _ => tab.With(Icon(icon, 84).At(0, 18), words.Stretched(new Insets(12, 92, 12, 12))),
        };
    }

    static Node Raised(string name, Tone tone, Action? onClick, Node face) =>
        new Node(name, face).With(new Image(tone.Button)).With(new Button(onClick)).With(new ButtonLook(tone, face));
}
