namespace Coverline.Engine;

/// <summary>Calls that keep a fault local and loud: the exception is logged with its stack and ends only that call.</summary>
public static class Guarded
{
    public static void Call(Action? action) => Call(static action => action?.Invoke(), action);

    public static void Call<T>(Action<T>? action, T value) =>
        Call(static (action, value) => action?.Invoke(value), action, value);

    public static void Call<T1, T2>(Action<T1, T2> action, T1 first, T2 second)
    {
        try
        {
            action(first, second);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
