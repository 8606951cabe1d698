namespace Plumora.Sdk;

/// <summary>A service that the kernel finds among its children, starts, and waits for.</summary>
public class BaseService : Component
{
    /// <summary>Whether the service counts as ready from the start, so that the kernel does not wait for it.</summary>
    public bool forceInitialized = true;

    bool _register;

    public virtual bool Initialized { get; set; }

    /// <summary>The key in the kernel's registry: the service's own type or a base of it.</summary>
    public virtual Type GetThisType() => GetType();

    public virtual void ForceInit() => Initialized = forceInitialized;

    /// <summary>Starts the service's client. Comes once, a second after the kernel has started.</summary>
    public virtual void Register() { }

    public void CheckRegister()
    {
        if (!_register)
        {
            Register();
            _register = true;
        }
    }

    /// <summary>Comes only to a service that has started <see cref="WaitForOnKernelLoaded"/>.</summary>
    protected virtual void OnKernelLoaded() { }

    protected IEnumerator<Wait> WaitForOnKernelLoaded()
    {
        yield return Wait.Until(Kernel.IsReady);
        OnKernelLoaded();
    }
}
