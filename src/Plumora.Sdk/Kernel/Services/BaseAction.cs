namespace Plumora.Sdk;

/// <summary>A holder of handlers that can be dropped all at once.</summary>
public interface IAction
{
    void Destroy();
}

/// <summary>A signal. One that fires only once is destroyed after it has been invoked.</summary>
public class BaseAction : IAction
{
    public Action? Action { get; set; }

    public void Invoke() => Action?.Invoke();

    public virtual void Destroy() => Action = null;
}

/// <summary>A signal that carries a value.</summary>
public abstract class BaseAction<T> : IAction
{
    public Action<T>? Action { get; set; }

    public void Invoke(T value) => Action?.Invoke(value);

    public virtual void Destroy() => Action = null;

    private protected static void Trace(T value) => Log.Info($"I just executed Event 6 with {value}");
}

/// <summary>A signal with a flag, which it traces to the console until it is destroyed.</summary>
public class BooleanAction : BaseAction<bool>
{
    public BooleanAction() => Action = Trace;
}

/// <summary>A signal with a number, which it traces to the console until it is destroyed.</summary>
public class IntAction : BaseAction<int>
{
    public IntAction() => Action = Trace;
}
