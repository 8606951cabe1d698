namespace Plumora.Sdk.TavikSdkUltilities;

/// <summary>Something in a scene that follows a number.</summary>
public abstract class IntScript : Component
{
    public enum CompareType
    {
        GreaterOrEqual,
        SmallerOrEqual,
    }

    public abstract void OnChanged(int val);

    protected static bool IsOn(int val, CompareType comparison, int threshold) => comparison switch
    {
        CompareType.GreaterOrEqual => val >= threshold,
        CompareType.SmallerOrEqual => val <= threshold,
        _ => throw new ArgumentOutOfRangeException(nameof(comparison)),
    };
}

/// <summary>Something in a scene that follows a flag, which it is given as a number.</summary>
public abstract class BoolScript : Component
{
    public abstract void OnChanged(int val);
}
