using System.Diagnostics.CodeAnalysis;

namespace Novaquill.Game.Core.Threading;

/// <summary>For tasks that nobody awaits.</summary>
internal static class TaskExtensions
{
    /// <summary>A failure or a cancellation goes to the handler; without one it is dropped.</summary>
    [return: NotNullIfNotNull(nameof(task))]
    public static Task? FireAndForget(this Task? task, Action<Exception>? onException = null)
    {
        if (task is not null) _ = Observe(task, onException);
        return task;
    }

    public static bool IsStatusSuccess(this Task? task) => task is { IsCompletedSuccessfully: true };

    private static async Task Observe(Task task, Action<Exception>? onException)
    {
        try
        {
            await task;
        }
        catch (Exception exception)
        {
            Guard.Run(onException, exception);
        }
    }
}
