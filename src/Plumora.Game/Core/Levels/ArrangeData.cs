namespace Plumora.Game.Core;

/// <summary>How a board of some number of branches is laid out: its grid's columns and spacing, and its scale.</summary>
/// <param name="Stagger">How much lower the right column stands than the left.</param>
public sealed record BranchArrange(int Coll, Vector2 Spacing, float Scale = 1, float Stagger = 0);

/// <summary>The board's layouts, indexed by the number of branches less one.</summary>
public sealed class ArrangeData : Component
{
    public required BranchArrange[] Arranges;
}
