namespace Plumora.Sdk;

/// <summary>On the kernel's own node, runs before any database or service is registered.</summary>
public abstract class OnServiceLoadingScript : Component
{
    public abstract void Register();
}

/// <summary>On the kernel's own node, runs right after <see cref="Kernel.KernelLoaded"/> has fired.</summary>
public abstract class OnServiceLoadedScript : Component
{
    public abstract void Register();
}
