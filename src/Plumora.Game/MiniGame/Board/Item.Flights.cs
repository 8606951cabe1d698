/*
 * Brings a tile's bird and diamond onto the board and sends them off again. SetSprite starts the
 * bird's flight in, and Settle ends it by showing the diamond, if there is one. Disappear moves
 * both out of the tile's node before destroying that node, so their last flights can outlive the
 * tile. The tile must have been reset and seated before SetSprite, which reads its row and column
 * and sets its diamond flag.
 */
namespace Plumora.Game.MiniGame;

public sealed partial class Item
{
    const float PerchBelowCentre = 72.5f;
    const float AboveTheBoard = -5;

    /// <summary>Holds the bird, and fits it to the tile's size.</summary>
    public required Node animRoot;

    public required Node diamond;

    /// <summary>
    /// Null until SetSprite has run, so a tile cannot be picked or removed before that.
    /// </summary>
    MiniBirdAnim miniBirdAnim = null!;
    Vector2 birdStartScale, flyUpPos;

    public SpriteData? spriteData { get; private set; }

    public bool activeDiamond { get; private set; }

    Node birdAnim => miniBirdAnim.Node;

    public void Appear()
    {
        // The full scale must be read before the next line sets it to 0.
        var startScale = ItemImage.Node.Scale;
        ItemImage.Node.Scaled(0).ScaleTo(startScale, Dice.Range(0.1f, 0.5f)).Delayed(Dice.Range(0, 0.1f)).Eased(Ease.OutBack);
    }

    /// <summary>Shows a picture, and has its bird fly in from the nearer side, facing the middle of the board.</summary>
    public void SetSprite(SpriteData spriteData, float scale, bool activeD)
    {
        (this.spriteData, activeDiamond, ItemImage.Sprite) = (spriteData, activeD, spriteData.sprite);
        // A scale of 0.5 gives 0.55, which is raised to 0.8, and the perch then lies 58 below the
        // centre.
        var fit = Math.Clamp(scale * 1.1f, 0.8f, 1.1f);
        animRoot.Scaled(fit).At(0, -PerchBelowCentre * fit).DestroyChildren();

        // With 8 columns, column 3 gives 6 < 7 and enters from the left, column 4 from the right;
        // the middle column of an odd board counts as right.
        var side = 2 * c < Board.HorizontalSize - 1 ? -1 : 1;
        miniBirdAnim = ControllerFactory.Instance.birds[spriteData.sID - 1]();
        var startPos = new Vector2(side * 1200, 1200);
        animRoot.AddChild(birdAnim).At(startPos).Depth = -0.01f * r;
        birdAnim.Scale = birdStartScale = new Vector2(side, 1);
        flyUpPos = new Vector2(-side * 5.5f, 5.5f);
        miniBirdAnim.PlayFlyDownAnimation();
        birdAnim.SlideTo(Vector2.Zero, 1).Delayed(r * 0.025f).OnComplete(Settle);
    }

    /// <summary>Ends the tile. Its bird flies off, and its diamond flies to the counter.</summary>
    public void Disappear(Vector2 flyPos)
    {
        Board.CorrectSFX();
        // A vector of practically zero length selects the bird's own exit, up and across to the
        // side opposite its entry.
        flyPos = flyPos.LengthSquared() < 1e-10f ? flyUpPos : flyPos;

        // A quick player matches birds that are still on their way in.
        birdAnim.KillTweens();
        birdAnim.Scale = new Vector2(flyPos.X < 0 ? 1 : -1, 1);
        birdAnim.Depth = AboveTheBoard;
        animRoot.SetParent(Board.WrapperItems);
        miniBirdAnim.PlayFlyUpAnimation();
        birdAnim.MoveTo(flyPos, 1.15f).Eased(Ease.InQuad).OnComplete(animRoot.Destroy);
        if (activeDiamond)
        {
            PickUpDiamond();
        }

        Node.Destroy();
    }

    void Settle()
    {
        if (!isPicked)
        {
            miniBirdAnim.PlayIdleAnimation();
        }

        if (activeDiamond)
        {
            diamond.Scaled(0).Active = true;
            diamond.ScaleTo(1, 0.35f);
        }
    }

    void PickUpDiamond()
    {
        var popup = Board.uiPopupMinigame;
        Manager.Instance.LevelDiamondAmount++;
        Manager.Instance.TempLevelDiamondAmount++;
        // The counters rise before this call, while the popup's figure waits for the diamond to
        // land.
        Manager.Instance.KeepPlayDiamonds();
        diamond.KillTweens();
        // A match made before the bird has settled finds the diamond still hidden, so it is shown
        // at full size here.
        diamond.Scaled(1).Active = true;
        diamond.SetParent(popup.gameBoard);
        diamond.MoveTo(popup.diamondIcon.Position, 0.75f)
            .OnComplete(diamond.Destroy)
            .OnComplete(popup.UpdateCurrentDiamondAmount);
    }
}
