namespace Plumora.Engine;

/// <summary>A value of which each run has its own. Every static that changes is a thin property over one of these.</summary>
/// <param name="create">Makes the value on a run's first use; without it the value starts as the default.</param>
public sealed class RunLocal<T>(Func<T>? create = null)
{
    readonly int slot = RunLocals.Reserve();

    public ref T Value => ref Run.Current.Locals.Get(slot, create);
}
