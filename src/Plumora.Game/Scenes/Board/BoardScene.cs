/*
 * Assembles the board as two separate trees. The background and the canvas with grid and effects
 * go under the ingame node, while the controllers, the resting birds and the fade mask go under
 * Node. Views are built first because the controllers are handed references to them, and
 * GameController comes last as it ties both trees together.
 */
namespace Plumora.Game.Scenes;

/// <summary>The board in its scenery, with the controllers that run it.</summary>
public sealed class BoardScene
{
    /// <param name="ingame">All that shows during play; the board is put under it.</param>
    public BoardScene(Node ingame, Hud hud, TutorialNewModeGame modeTutorial)
    {
        var assets = Flock.Assets();
        // What the HUD's two bars leave free; Arranges fits every board size into it.
        var room = Stage.Size - new Vector2(0, Hud.Top + Hud.Bottom);
        var background = Ui.Scenery("backgrounds/meadow").Its(out Image picture).Add(new BackgroundController { bg = picture });
        // The grid is centred in the free room, not on the stage: with a top bar of 200 and a
        // bottom bar of 100 it would move down by 50.
        var canvas = Node.Canvas("Board", Layers.Branches,
            new Node("Branches", BranchLayout.Grid().Its(out GridLayout grid))
                .At(0, (Hud.Bottom - Hud.Top) / 2).As(out var branches),
            new Node("Beyond the edge").At(Stage.Size.X / 2 + 130, Stage.Size.Y * 0.42f).As(out var beyond),
            Effects.Explosion().Sorted(Layers.Snow).Its(out Particles explosion),
            Effects.Snow().Sorted(Layers.Snow).Hidden().As(out var snow));
        ingame.With(Node.Canvas("Background", Layers.Background, background.Node), canvas);

        Node = new Node("Game",
            new Node("Resting birds").As(out var shelf),
            Node.Canvas("Fade", Layers.Fade, Ui.Backdrop(alpha: 0).Hidden().Its(out Image mask)));
        Node.With(new DataController()).With(new DataGameMode { autoMode = Obstacles.Rules() }).With(new GameModeController
        {
            SpriteGameModes = Obstacles.Sprites(),
            TutorialNewModeGame = modeTutorial,
            boomDeactiveParticle = explosion,
            easeMoveKey = Ease.InOutSine,
            keySwing = new Vector2(0, 150),
        });
        // Template is passed as a method, so each call builds a new branch. The pool and the
        // controller share one BirdAssets.
        Controller = Node.Add(new GameController
        {
            birdAssets = assets,
            BirdPool = new BirdPool(shelf, assets),
            canvasGame = canvas,
            BranchParent = branches,
            GridLayoutGroup = grid,
            ArrangeData = Node.Add(new ArrangeData { Arranges = BranchLayout.Arranges(room) }),
            Template = BranchLayout.Build,
            PosRight = beyond,
            screenIngame = ingame,
            maskStartGame = mask,
            TxtLevel = hud.Caption,
            backgroundController = background,
            snow = snow,
        });
    }

    /// <summary>Holds the controllers, which stay on when the board is put away.</summary>
    public Node Node { get; }

    public GameController Controller { get; }
}
