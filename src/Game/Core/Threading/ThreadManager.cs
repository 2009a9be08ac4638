using System.Runtime.CompilerServices;
using Novaquill.Game.Core.Singletons;

namespace Novaquill.Game.Core.Threading;

/// <summary>Takes work from any thread to the main thread, where it runs in order, in the next frame.</summary>
internal sealed class ThreadManager : PersistentSingleton<ThreadManager>
{
    private static readonly Queue<Action> ExecutionQueue = new();

    private readonly ConditionalWeakTable<IEnumerable<Wait>, Routine> _routines = [];

    public static bool IsMainThread => MainThread.IsCurrent;

    /// <summary>On the main thread the action runs before this returns.</summary>
    public static void RunOnMainThread(Action? action)
    {
        if (action is null) return;

        if (IsMainThread)
        {
            action();
            return;
        }

        lock (ExecutionQueue) ExecutionQueue.Enqueue(action);
    }

    /// <summary>Starts a routine that outlives scenes. Keep the steps to stop it by.</summary>
    public static void RunOnMainThread(IEnumerable<Wait>? steps)
    {
        if (steps is not null) RunOnMainThread(() => Instance?.StartSteps(steps));
    }

    public static void StopRunningOnMainThread(IEnumerable<Wait>? steps)
    {
        if (steps is not null) RunOnMainThread(() => UnsafeInstance?.StopSteps(steps));
    }

    protected override void OnUpdate()
    {
        lock (ExecutionQueue)
        {
            while (ExecutionQueue.TryDequeue(out var action)) action();
        }
    }

    private void StartSteps(IEnumerable<Wait> steps) => _routines.AddOrUpdate(steps, Run(steps));

    private void StopSteps(IEnumerable<Wait> steps)
    {
        if (_routines.Remove(steps, out var routine)) routine.Stop();
    }
}
