using System.Collections.Concurrent;

namespace Novaquill.Engine.Timing;

/// <summary>The thread of the frame loop. An <c>await</c> begun on it resumes on it, at the start of a frame.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> Posted = new();
    private static readonly FrameContext Context = new();

    public static int Id { get; private set; }

    public static bool IsCurrent => Environment.CurrentManagedThreadId == Id;

    /// <summary>Runs the action at the start of the next frame. Any thread may call it.</summary>
    public static void Post(Action action) => Context.Post(static state => (state as Action)?.Invoke(), action);

    /// <summary>Makes the calling thread the main thread.</summary>
    internal static void Claim()
    {
        Id = Environment.CurrentManagedThreadId;
        SynchronizationContext.SetSynchronizationContext(Context);
    }

    internal static void Pump()
    {
        // What is posted meanwhile waits for the next frame, so that a yielding loop cannot hold this one.
        for (var count = Posted.Count; count > 0 && Posted.TryDequeue(out var work); count--)
            Guard.Run(static work => work.Callback(work.State), work);
    }

    internal static void Reset() => Posted.Clear();

    private sealed class FrameContext : SynchronizationContext
    {
        public override void Post(SendOrPostCallback d, object? state) => Posted.Enqueue((d, state));

        public override SynchronizationContext CreateCopy() => this;
    }
}
