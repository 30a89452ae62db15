namespace Hearthline.Engine;

/// <summary>Calls into game code from the engine: an exception ends that call, is logged, and the frame goes on.</summary>
public static class Callback
{
    public static void Run(Action? action) => Run(static action => action?.Invoke(), action);

    public static void Run<T>(Action<T>? action, T argument)
    {
        try
        {
            action?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Log.Error("A callback failed", exception);
        }
    }
}
