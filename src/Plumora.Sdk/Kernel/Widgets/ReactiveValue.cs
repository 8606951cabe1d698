namespace Plumora.Sdk.TavikSdkUltilities;

/// <summary>A value that tells its subscribers of every write, even one that changes nothing.</summary>
public abstract class ReactiveValue<T>
    where T : struct
{
    Action<T>? onChanged;
    T _value;

    public virtual T Value
    {
        get => _value;
        set
        {
            _value = value;
            onChanged?.Invoke(value);
        }
    }

    public void Subscribe(Action<T> onNext) => onChanged += onNext;

    /// <summary>Where a derived value would load itself.</summary>
    public virtual void Init() { }
}

/// <inheritdoc/>
public class ReactiveInt : ReactiveValue<int>;

/// <inheritdoc/>
public class ReactiveBool : ReactiveValue<bool>;
