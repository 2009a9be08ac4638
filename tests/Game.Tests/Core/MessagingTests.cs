/*
 * Checks the ways parts of the game pass work and news to one another: the main thread's queue and
 * routines, the event hub and the state machine. The callbacks write to _heard, so the list shows
 * both what ran and in which order. Frames are run by hand, which lets a test look at the state
 * between two of them.
 */
using Novaquill.Game.Core.Events;
using Novaquill.Game.Core.States;
using Novaquill.Game.Core.Threading;

namespace Novaquill.Game.Tests.Core;

public sealed class MessagingTests : GameTest
{
    private readonly List<string> _heard = [];

    [Fact]
    public void Work_from_another_thread_runs_in_order_and_what_follows_a_failure_waits_one_frame()
    {
        ThreadManager.Create();
        Action<string> hear = _heard.Add;
        var worker = new Thread(() =>
        {
            hear.InvokeOnMainThread("A");
            hear.InvokeOnMainThread("B");
            ThreadManager.RunOnMainThread(() => throw new InvalidOperationException());
            hear.InvokeOnMainThread("C");
        });
        worker.Start();
        // Joining puts all four items in the queue before the main thread goes on, so the result
        // does not depend on timing.
        worker.Join();
        // Called on the main thread, this runs immediately and so comes ahead of "A" and "B",
        // which wait for the next frame.
        hear.InvokeOnMainThread("at once");

        RunFrames();
        // The throwing item ends this frame's work. "C" stays queued behind it and is heard one
        // frame later, not lost.
        Assert.Equal(["at once", "A", "B"], _heard);
        Assert.Single(Caught);
        Caught.Clear();

        RunFrames();
        Assert.Equal("C", _heard[^1]);
    }

    [Fact]
    public void A_routine_is_stopped_by_the_steps_that_started_it()
    {
        // The same object must be passed to start and stop: a second call of Ticking() would
        // return a different one.
        var steps = Ticking();
        ThreadManager.RunOnMainThread(steps);
        RunFrames(2);
        ThreadManager.StopRunningOnMainThread(steps);
        RunFrames(2);

        Assert.Equal(3, _heard.Count);
    }

    [Fact]
    public void A_listener_of_the_hub_sees_a_count_that_includes_its_event()
    {
        var hub = new EventManager();
        // Reading the sum inside the handler proves that counting comes before the event. Showing
        // an advert does not count, and the rewarded video does, so the two interstitials read 1
        // and 3.
        hub.OnImpressionInterstitial += () => _heard.Add($"{hub.SumOfAdsImpressions}");

        hub.EmitShowInterstitial();
        hub.EmitImpressionInterstitial();
        hub.EmitImpressionFastRewardedVideo();
        hub.EmitImpressionInterstitial();

        Assert.Equal(["1", "3"], _heard);
    }

    [Fact]
    public void A_state_machine_leaves_enters_and_announces_and_an_unknown_key_changes_nothing()
    {
        var machine = new StateMachine<DayOfWeek>(Heard(DayOfWeek.Monday), Heard(DayOfWeek.Friday));
        machine.OnStateMachineChange += state => _heard.Add($"now {state.TypeOfState}");
        machine.Initialize();

        machine.GoToState(DayOfWeek.Monday);
        // The key is looked up before the current state is left; otherwise "exit Monday" would be
        // heard here already.
        Assert.Throws<KeyNotFoundException>(() => machine.GoToState(DayOfWeek.Sunday));
        machine.GoToState(DayOfWeek.Friday);

        Assert.Equal(["enter Monday", "now Monday", "exit Monday", "enter Friday", "now Friday"], _heard);
    }

    /// <summary>
    /// Endless by design, so the ticks end only when the routine is stopped.
    /// </summary>
    private IEnumerable<Wait> Ticking()
    {
        while (true)
        {
            _heard.Add("tick");
            yield return Wait.NextFrame;
        }
    }

    private State<DayOfWeek> Heard(DayOfWeek day)
    {
        var state = new State<DayOfWeek>(day);
        state.OnEnterStateEvent += () => _heard.Add($"enter {day}");
        state.OnExitStateEvent += () => _heard.Add($"exit {day}");
        return state;
    }
}
