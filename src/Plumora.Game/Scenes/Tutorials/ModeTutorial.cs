namespace Plumora.Game.Scenes;

/// <summary>The cards that explain the modes, each with a moving picture and one sentence.</summary>
public static class ModeTutorial
{
    const float LessonScale = 0.78f;

    public static TutorialNewModeGame Build()
    {
        var snores = new Node("Snores", Effects.Sleep());
        var bothKeys = new Node("Keys", Props.Still("key-silver"), Props.Still("key-gold").At(83, 0));
        Node[] cards =
        [
            Card("Bomb", Lesson.Defusing()),
            Card("Cage", Freeing("martin", Props.Still("key-silver"), Props.Acting("cage", "Idle", "silver"), "Sad", "jay")),
            Card("Prison",
                Freeing("martin", bothKeys, Props.Acting("prison", "Idle"), "Sad", "jay", "cardinal", "parrot", "owl")),
            Card("Ice", Freeing("jay", Props.Acting("hammer", "Ilde", "4"), Props.Still("ice-0"), "Sad", "cardinal")),
            Card("Sleep", Freeing("chick", Props.Acting("clock", "Ring"), snores, "Sleep", "owl")),
        ];
        var backdrop = Ui.Fill("Mode backdrop", Palette.Night).Stretched().Hidden();
        var canvas = Node.Canvas("Mode tutorial", GameDefine.ORDER_LAYER_TUT, [backdrop, .. cards]);
        var tutorial = canvas.Add(new TutorialNewModeGame
        {
            panelUI = backdrop,
            panelImg = backdrop.Get<Image>()!,
            panelGameModes = cards,
            CanvasTut = canvas,
        });
        backdrop.Add(new Button(tutorial.DestroyTut));
        return tutorial;
    }

    static Node Freeing(string bearer, Node key, Node obstacle, string captiveClip, params string[] captives) =>
        Lesson.Freeing(bearer, key, obstacle, captiveClip, captives).Scaled(LessonScale);

    /// <summary>A tap anywhere, on the card too, goes through to the backdrop and closes the tutorial.</summary>
    static Node Card(string mode, Node lesson)
    {
        var card = Ui.Window($"Mode_{mode}", Tone.Purple, null, 1000, 560,
            Ui.Well(900, 270, lesson.At(0, -74)).At(0, 44),
            Ui.Text($"Mode_{mode}_Rule", 44).Sized(880, 120).At(0, -156));
        card.TakesPointer = false;
        return card.Named($"{mode} tutorial").Docked(Anchor.Bottom).With(new AboveTheBanner()).Sorted(Layers.Tutorial).Hidden();
    }

    /// <summary>Stands the card, its corner leaves included, clear of the banner and the ledge behind it.</summary>
    sealed class AboveTheBanner : Component
    {
        /// <summary>The ledge under the banner, and how far the leaves hang below the frame, with air.</summary>
        const float Clearance = 5 + 55 + 10;

        /// <summary>Where no banner has loaded yet, the room that one would take.</summary>
        const float UsualBanner = 150;

        protected override void LateUpdate()
        {
            var banner = AdsManager.BannerHeight > 0 ? AdsManager.BannerHeight : UsualBanner;
            Node.Offset = Node.Offset with { Y = banner + Clearance };
        }
    }
}
