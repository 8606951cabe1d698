/*
 * Leads the hand from the first tile to its partner and then away. FirstStepTut waits for the
 * board, PointAtFirstTile finds the partner and keeps it in tutGridPair, and SecondStepTut points
 * there. Both steps check the play again, since it may have ended in the meantime.
 */
namespace Plumora.Game.MiniGame;

// The hand that leads a beginner through the first match.
public sealed partial class UIPopupMinigame
{
    const float BirdsSettleSeconds = 1.5f;
    const float HandTravel = 0.5f;

    Item? tutGridPair;

    /// <summary>Points to the left.</summary>
    public Node tutHandGame = null!;

    /// <summary>The tile that is pointed at first.</summary>
    public static (int Column, int Row) TutorialCell => (1, 0);

    /// <summary>Also calls off a first step that is still to come.</summary>
    public void ShowTutHandGame(bool active)
    {
        tutHandGame.KillTweens();
        tutHandGame.Active = active;
    }

    public void FirstStepTut()
    {
        if (!mgManager.IsCompleteTut)
        {
            // The wait belongs to the hand, so KillTweens on the hand cancels it; StartGame must
            // therefore hide the hands before it calls this.
            After.Game(BirdsSettleSeconds, PointAtFirstTile).Targeting(tutHandGame);
        }
    }

    public void SecondStepTut()
    {
        if (mgManager.IsGaming && tutGridPair is { IsDestroyed: false } partner)
        {
            // A partner at (0, 0) shares the first tile's row and gets the hand on its left; one
            // in row 1 gets it on its right.
            PointAt(partner, side: partner.r == TutorialCell.Row ? -1 : 1);
        }
    }

    public void ThirdStepTut() => ShowTutHandGame(false);

    public void CompleteTut()
    {
        ShowTutHandGame(false);
        Remember(ref mgManager.IsCompleteTut);
    }

    static Item? TileAt((int Column, int Row) cell) => Board.ItemList.Find(item => (item.c, item.r) == cell);

    void PointAtFirstTile()
    {
        if (!mgManager.IsGaming || TileAt(TutorialCell) is not { } tile)
        {
            return;
        }

        Item?[] neighbours = [TileAt((0, 0)), TileAt((0, 1)), TileAt((1, 1))];
        tutGridPair = Array.Find(neighbours, neighbour => neighbour?.ID == tile.ID) ?? tutGridPair;
        PointAt(tile, side: 1);
        // The tile may have been picked during the wait, before the partner was known, so the
        // second step is caught up here.
        if (tile.isPicked)
        {
            SecondStepTut();
        }
    }

    void PointAt(Item tile, int side)
    {
        ShowTutHandGame(true);
        var beside = tile.Node.Position + new Vector2(side * Board.ItemSize, 0);
        // With a tile at x 2, a size of 1 and side 1, the hand swings between 3.5 and 3. A side of
        // -1 mirrors both the places and the hand.
        tutHandGame.Scaled(side).Position = beside + new Vector2(side * HandTravel, 0);
        tutHandGame.MoveTo(beside, 0.5f).Loops(Tween.Forever, Loop.Yoyo);
    }
}
