namespace Plumora.Engine;

/// <summary>Keeps faults small: an exception in one callback is logged and the frame goes on.</summary>
public static class Guard
{
    public static void Call(Action? callback)
    {
        if (callback is not null)
        {
            Call(static action => action(), callback);
        }
    }

    public static void Call<T>(Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }
    }
}
