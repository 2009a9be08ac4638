namespace Novaquill.Engine.Diagnostics;

/// <summary>Runs the game's callbacks so that one that throws is logged and reported, and the frame goes on.</summary>
public static class Guard
{
    /// <summary>Raised for every exception that the engine caught on the game's behalf.</summary>
    public static event Action<Exception>? Caught;

    public static void Run(Action? action) => Run(static action => action?.Invoke(), action);

    public static void Run<T>(Action<T>? action, T argument)
    {
        try
        {
            action?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }

    /// <summary>Calls each listener of an event inside its own guard.</summary>
    public static void RunEach(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners)) Run(listener);
    }

    /// <inheritdoc cref="RunEach(Action?)"/>
    public static void RunEach<T>(Action<T>? listeners, T argument)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners)) Run(listener, argument);
    }

    public static void Report(Exception exception)
    {
        Log.Exception(exception);
        Caught?.Invoke(exception);
    }
}
