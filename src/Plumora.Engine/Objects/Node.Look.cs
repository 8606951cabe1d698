namespace Plumora.Engine;

public sealed partial class Node
{
    /// <summary>Higher orders are drawn in front, for canvases and sprites alike. With none, the parent's holds.</summary>
    public int? SortingOrder { get; set; }

    /// <summary>Within one order, deeper nodes lie behind. It adds to the parent's depth.</summary>
    public float Depth { get; set; }

    /// <summary>The opacity of the node and all under it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Whether all under the node is cut off at its rectangle.</summary>
    public bool Masks { get; set; }

    /// <summary>When off, the controls at and under the node still stop the pointer but do nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, the pointer goes through the node and all under it.</summary>
    public bool TakesPointer { get; set; } = true;

    public bool IsInteractableInWorld => Interactable && (Parent?.IsInteractableInWorld ?? true);

    public float WorldAlpha => Alpha * (Parent?.WorldAlpha ?? 1);
}
