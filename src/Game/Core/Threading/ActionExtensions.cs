namespace Novaquill.Game.Core.Threading;

/// <summary>Hands a callback to the main thread, with its arguments as they are now.</summary>
internal static class ActionExtensions
{
    public static void InvokeOnMainThread(this Action? action) => ThreadManager.RunOnMainThread(action);

    public static void InvokeOnMainThread<T>(this Action<T>? action, T argument)
    {
        if (action is not null) ThreadManager.RunOnMainThread(() => action(argument));
    }

    public static void InvokeOnMainThread<T1, T2>(this Action<T1, T2>? action, T1 first, T2 second)
    {
        if (action is not null) ThreadManager.RunOnMainThread(() => action(first, second));
    }
}
