/*
 * Drives iterators as coroutines, running each until it yields a wait that is not already met.
 * Start runs the first stretch at once; after that ResumeDue polls the running list, while
 * end-of-frame waits resume only through their own queue. Nested steps sit on a stack, topmost
 * first. Stopping only clears a flag, and ResumeDue later drops the routine.
 */
namespace Novaquill.Engine.Routines;

/// <summary>A running iterator of <see cref="Wait"/>s. It ends with its owner: when that is destroyed or deactivated.</summary>
public sealed class Routine
{
    private static readonly List<Routine> Running = [];
    private static readonly Queue<Routine> AtEndOfFrame = new();

    private readonly Stack<IEnumerator<Wait>> _steps = new();
    private readonly Component? _owner;
    private Wait _wait;
    private long _waitFrame;
    private double _due;

    private Routine(Component? owner) => _owner = owner;

    public bool IsRunning { get; private set; }

    /// <summary>Starts a routine that no component owns, and which therefore outlives scenes.</summary>
    public static Routine Run(IEnumerable<Wait> steps) => Start(steps, owner: null);

    public void Stop() => IsRunning = false;

    internal static Routine Start(IEnumerable<Wait> steps, Component? owner)
    {
        var routine = new Routine(owner);
        // With a dead or inactive owner the steps never begin, and the caller gets a routine that
        // is not running.
        if (owner is not null && !(owner.IsAlive && owner.Object.IsActiveInHierarchy)) return routine;

        routine.IsRunning = true;
        routine._steps.Push(steps.GetEnumerator());
        Running.Add(routine);
        routine.Resume(onlyIfDue: false);
        return routine;
    }

    internal static void StopAllOf(Component owner)
    {
        foreach (var routine in Running)
            if (routine._owner == owner) routine.Stop();
    }

    internal static void ResumeDue()
    {
        // The count is taken first, so routines started during this pass are left for a later one.
        for (int i = 0, count = Running.Count; i < count; i++) Running[i].Resume(onlyIfDue: true);
        Running.RemoveAll(static routine => !routine.IsRunning);
    }

    internal static void ResumeAtEndOfFrame()
    {
        // A routine that yields EndOfFrame again queues behind this count, so it waits for the
        // next pass.
        for (var count = AtEndOfFrame.Count; count > 0; count--) AtEndOfFrame.Dequeue().Resume(onlyIfDue: false);
    }

    internal static void Reset()
    {
        Running.Clear();
        AtEndOfFrame.Clear();
    }

    /// <summary>
    /// The frame test makes even Seconds(0) wait for a later frame. EndOfFrame reaches the last arm
    /// and is false.
    /// </summary>
    private bool IsDue() => _waitFrame < Time.Frame && _wait.Kind switch
    {
        WaitKind.Seconds => Time.Elapsed + Time.Tolerance >= _due,
        WaitKind.RealSeconds => Time.RealElapsed + Time.Tolerance >= _due,
        WaitKind.Condition => _wait.Subject is Func<bool> condition && condition(),
        _ => _wait.Kind == WaitKind.NextFrame,
    };

    private void Resume(bool onlyIfDue)
    {
        try
        {
            if (!IsRunning || (onlyIfDue && !IsDue())) return;

            while (IsRunning && _steps.TryPeek(out var steps))
            {
                if (!steps.MoveNext()) _steps.Pop().Dispose();
                else if (Begin(steps.Current)) return;
            }
        }
        catch (Exception exception)
        {
            Guard.Report(exception);
        }

        // Reached when the steps run out or throw; a pending wait returns earlier and stays
        // running.
        Stop();
    }

    /// <summary>Returns whether there is really something to wait for.</summary>
    private bool Begin(Wait wait)
    {
        if (wait.Subject is Func<bool> condition && condition()) return false;
        if (wait.Subject is IEnumerable<Wait> nested)
        {
            // Returning false lets the loop in Resume enter the nested steps within the same
            // frame.
            _steps.Push(nested.GetEnumerator());
            return false;
        }

        _wait = wait;
        _waitFrame = Time.Frame;
        _due = (wait.Kind == WaitKind.Seconds ? Time.Elapsed : Time.RealElapsed) + wait.Duration;
        if (wait.Kind == WaitKind.EndOfFrame) AtEndOfFrame.Enqueue(this);
        return true;
    }
}
