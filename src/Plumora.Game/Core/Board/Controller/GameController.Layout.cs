namespace Plumora.Game.Core;

// The branches, and where they stand.
public sealed partial class GameController
{
    public required Node canvasGame;

    /// <summary>Holds the grid and the branches, and is scaled to fit them on the stage.</summary>
    public required Node BranchParent;

    /// <summary>Its children are the cells that branches sit on.</summary>
    public required GridLayout GridLayoutGroup;

    public required ArrangeData ArrangeData;

    /// <summary>Makes a branch on a lifeless node.</summary>
    public required Func<Branch> Template;

    public required BirdPool BirdPool;

    /// <summary>The point beyond the right edge that flocks fly away to.</summary>
    public required Node PosRight;

    /// <summary>Every branch made so far. There is only ever one board, whose levels share them.</summary>
    public List<Branch> Pool { get; } = [];

    /// <summary>The level's branches: row by row from the top, left before right.</summary>
    public List<Branch> ActiveBranchs { get; } = [];

    public int nBranchs { get; private set; }

    /// <summary>The distance from one row of branches to the next.</summary>
    public float branchHeight => GridLayoutGroup.CellSize.Y + GridLayoutGroup.Spacing.Y;

    int MostBranches => ArrangeData.Arranges.Length;

    /// <param name="ease">How the board rescales: on its own, or as the start of the glide of an added branch.</param>
    public void Arrange(int nBranch, Easing? ease = null)
    {
        var row = ArrangeData.Arranges[nBranch - 1];
        (GridLayoutGroup.Columns, GridLayoutGroup.Spacing, GridLayoutGroup.Stagger) = (row.Coll, row.Spacing, row.Stagger);
        BranchParent.KillTweens();
        BranchParent.ScaleTo(row.Scale, Reflow.Time).Eased(ease ?? Reflow.Alone);
        foreach (var (index, cell) in GridLayoutGroup.Node.Children.Index())
        {
            cell.Active = index < nBranch;
        }

        GridLayoutGroup.Arrange();
    }

    /// <summary>Puts one more branch on the board, from the pool if it has one to spare.</summary>
    public Branch Rent()
    {
        var branch = Pool.Find(each => !each.Node.Active);
        if (branch is null)
        {
            Pool.Add(branch = Template());
            BranchParent.AddChild(branch.Node);
        }

        branch.Node.Named($"branch {Pool.IndexOf(branch)}").At(0, 0).Active = true;
        branch.OnRent();
        ActiveBranchs.Add(branch);
        return branch;
    }

    public void DespawnBirds() => ActiveBranchs.ForEach(branch => branch.DesPawn());

    public void ClearChild(Node parent)
    {
        foreach (var (index, child) in parent.Children.ToArray().Index())
        {
            Log.Info($"Destroy bird {index} in parent...");
            child.Destroy();
        }
    }

    void LayOut(Level_ board)
    {
        foreach (var descriptor in board.Branchs)
        {
            RentInPlace().SetData(descriptor);
        }

        ShopSkinsController.Instance.LoadBranchSkin(ShopSkinsController.Instance.branchUsing);
    }

    Branch RentInPlace()
    {
        var branch = Rent();
        branch.branchId = ActiveBranchs.Count - 1;
        branch.PositionSync = GridLayoutGroup.Node.Children[branch.branchId];
        branch.ReturnToRightPos();
        branch.SetRotateBranch();
        branch.SelectButton.Interactable = true;
        return branch;
    }

    void ClearBoard()
    {
        CloseLevel();
        Modes.Clear();
        DespawnBirds();
        Pool.ForEach(branch => branch.Node.Active = false);
        ActiveBranchs.Clear();
        PreviousState = new ListLevel();
        from = null;
        IsBusy = false;
        moveBirdComplete = true;
    }
}
