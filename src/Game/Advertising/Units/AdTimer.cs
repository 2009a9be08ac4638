/*
 * Counts down on the main thread, one step a frame, and calls back when the time is up. Start
 * hands CountDown to the ThreadManager and Stop withdraws it. The state is not stored but derived:
 * a negative remaining time means idle, and otherwise IsPaused decides. While paused the loop goes
 * on without measuring, and Resume moves the start time so that the pause does not count.
 */
using Novaquill.Game.Core.Threading;
using Novaquill.Game.Windows.DebugText;

namespace Novaquill.Game.Advertising.Units;

internal enum TimerState { Idle, Paused, Running }

/// <summary>A countdown in real time that can be paused, and calls back once. Any thread may start or stop it.</summary>
internal sealed class AdTimer(float durationInSeconds, Action timeoutCallback, string name)
{
    /// <summary>
    /// Nullable so that DestroyTimer can drop it, which leaves any later time-out silent.
    /// </summary>
    private Action? _callback = timeoutCallback;
    private IEnumerable<Wait>? _timer;
    private double _startTime;

    public string Name => name;

    public float DurationInSeconds => durationInSeconds;

    /// <summary>-1 while it is idle.</summary>
    public float RemainingTimeInSeconds { get; private set; } = -1;

    public float ElapsedTimeInSeconds { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>
    /// Start alone does not end this; the first step of CountDown does, by setting the remaining
    /// time.
    /// </summary>
    public bool IsIdle => RemainingTimeInSeconds < 0;

    public bool IsRunning => State == TimerState.Running;

    public TimerState State => IsIdle ? TimerState.Idle : IsPaused ? TimerState.Paused : TimerState.Running;

    /// <summary>Counts from the beginning, whatever it was doing.</summary>
    public void Start()
    {
        // Without this, an earlier countdown would run on beside the new one and call back as
        // well.
        Stop();
        ThreadManager.RunOnMainThread(_timer = CountDown());
    }

    /// <summary>False if it had not been started.</summary>
    public bool Stop()
    {
        // The reference outlives a countdown that ran out, so Stop returns true then as well.
        if (_timer is null) return false;

        ThreadManager.StopRunningOnMainThread(_timer);
        _timer = null;
        BecomeIdle();
        return true;
    }

    /// <summary>False unless it was running.</summary>
    public bool Pause()
    {
        if (!IsRunning) return false;

        IsPaused = true;
        return true;
    }

    public void Resume()
    {
        if (!IsPaused) return;

        ThreadManager.RunOnMainThread(() =>
        {
            // Paused after 4 seconds and resumed at 100, the start becomes 96, so counting goes on
            // from 4. It is moved before the flag is cleared, or a step could measure the pause as
            // well.
            _startTime = Time.RealElapsed - ElapsedTimeInSeconds;
            IsPaused = false;
        });
    }

    public void TimeOut()
    {
        // Idle before the callback runs, so that a callback which starts the timer again does not
        // have its new run reset.
        BecomeIdle();
        _callback?.Invoke();
    }

    /// <summary>After this it never calls back.</summary>
    public void DestroyTimer()
    {
        ThreadManager.StopRunningOnMainThread(_timer);
        _callback = null;
    }

    public override string ToString()
    {
        if (IsIdle) return $"{Name} is {State}".White();

        var text = $"{Name} is {State} {RemainingTimeInSeconds:0}s remaining";
        return IsPaused ? text.Yellow() : text.Green();
    }

    private IEnumerable<Wait> CountDown()
    {
        _startTime = Time.RealElapsed;
        ElapsedTimeInSeconds = 0;
        // A duration of 0 or less skips the loop and times out in the first step.
        while (ElapsedTimeInSeconds < DurationInSeconds)
        {
            if (!IsPaused)
            {
                ElapsedTimeInSeconds = (float)(Time.RealElapsed - _startTime);
                RemainingTimeInSeconds = DurationInSeconds - ElapsedTimeInSeconds;
            }

            yield return Wait.NextFrame;
        }

        TimeOut();
    }

    private void BecomeIdle() => (IsPaused, RemainingTimeInSeconds, ElapsedTimeInSeconds) = (false, -1, 0);
}
