namespace Plumora.Game.Core;

public sealed partial class Branch
{
    const float GateStep = 0.35f;

    public required Puppet itemPrisonSkeleton;

    /// <summary>The prison's keyholes, by key id.</summary>
    public required Node[] transformKeys;

    /// <summary>Whether the branch is behind bars. Opening them takes a moment, during which it still is.</summary>
    public bool IsModePrison
    {
        get => itemPrisonSkeleton.Node.Active;
        set
        {
            if (value)
            {
                itemPrisonSkeleton.Node.Sorted(GameDefine.ORDER_LAYER_ITEM_DEFAULT).Active = true;
                itemPrisonSkeleton.Stop();
                itemPrisonSkeleton.Play("Idle");
            }
            else
            {
                StartRoutine(OpenPrision());
            }
        }
    }

    IEnumerator<Wait> OpenPrision()
    {
        itemPrisonSkeleton.Play("open");
        yield return Wait.Game(GateStep);
        itemPrisonSkeleton.Play("open2");
        yield return Wait.Game(GateStep);
        itemPrisonSkeleton.Node.Active = false;
    }
}
