namespace Plumora.Game.MiniGame;

public sealed partial class Item
{
    /// <summary>Takes this tile and the first pick off the board when a path joins them.</summary>
    public void CheckCollide()
    {
        var first = Board.StartItem!;
        if (new PathFinder(Board, this, first).Find() is not { } corners)
        {
            Wrong();
            return;
        }

        Board.Points = corners;
        Board.CreateLine();

        // The two birds leave side by side.
        first.Correct(force: true, flyUpPos);
        Correct();
        Board.CheckAvailableItems(showTutReplay: true);
        Board.uiPopupMinigame.ThirdStepTut();
    }

    /// <summary>Whether a path joins this tile to any other of its picture.</summary>
    public bool CheckHint() => new PathFinder(Board, this, goal: null).Find() is not null;

    /// <param name="force">Removes the tile; otherwise it is only let go.</param>
    /// <param name="flyPos">Where its bird flies, or zero for the bird's own way.</param>
    public void Correct(bool force, Vector2 flyPos)
    {
        if (force)
        {
            // The diamond is counted first, because the last tile's removal settles the board's accounts.
            Disappear(flyPos);
            Board.RemoveItem(this);
        }
        else
        {
            UnPicked();
        }
    }

    public void Correct()
    {
        if (Board.CanRemoveItem(this))
        {
            Correct(force: true, Vector2.Zero);
        }
    }

    public void Wrong()
    {
        Log.Info("Wrong");
        Board.WrongSFX();
        Board.StartItem?.UnPicked();
        Board.EndItem?.UnPicked();
    }
}
