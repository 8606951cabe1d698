namespace Plumora.Sdk;

/// <summary>A scene component that waits for the kernel. An override of <see cref="Start"/> calls the base first.</summary>
public class KernelLoadedView : Component
{
    protected override void Start() => StartRoutine(WaitForKernel());

    /// <summary>Comes once: within <see cref="Start"/> if the kernel is ready by then, else as soon as it is.</summary>
    protected virtual void OnKernelLoaded() { }

    IEnumerator<Wait> WaitForKernel()
    {
        yield return Wait.Until(Kernel.IsReady);
        OnKernelLoaded();
    }
}
