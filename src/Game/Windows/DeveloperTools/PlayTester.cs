/*
 * Runs the test methods listed in Jobs by reflection, as a routine spread over many frames.
 * RunTests starts RunRoutine, which resets the jobs, creates one instance per class and hands each
 * job to RunJob. Calls into test code go through Attempt, so a throw becomes that job's failure
 * instead of ending the run. Jobs has to be filled beforehand, and TypedJobs and CurrentJob can be
 * read while the run goes on.
 */
using System.Collections;
using System.Reflection;
using Novaquill.Game.Core.Singletons;

namespace Novaquill.Game.Windows.DeveloperTools;

/// <summary>Runs test methods inside the running game. One that returns an enumerator takes a step a frame.</summary>
internal sealed class PlayTester : SceneSingleton<PlayTester>
{
    public List<Job> Jobs { get; } = [];
    public Job? CurrentJob { get; private set; }

    public IEnumerable<IGrouping<Type, Job>> TypedJobs => Jobs.GroupBy(job => job.Class);

    public void RunTests()
    {
        // A run still under way is stopped first, or two would interleave over the same jobs and
        // CurrentJob.
        StopRoutines();
        Run(RunRoutine());
    }

    private static IEnumerable<Wait> RunJob(Job job, object? instance)
    {
        object? result = null;
        // DoNotWrapExceptions lets the test's own exception reach Attempt, rather than a
        // TargetInvocationException around it.
        var failure = Attempt(() => result = job.Method.Invoke(instance, BindingFlags.DoNotWrapExceptions, null, null, null));
        // A method that returns no enumerator skips the loop. For an iterator, Invoke runs none of
        // its body, which starts with the first MoveNext. One with two yields takes three calls,
        // the last returning false, and so three frames. The values it yields are not read.
        for (var goesOn = result is IEnumerator; goesOn && failure is null;)
        {
            failure = Attempt(() => goesOn = result is IEnumerator steps && steps.MoveNext());
            yield return Wait.NextFrame;
        }

        job.Finish(failure);
    }

    private static Exception? Attempt(Action step)
    {
        try
        {
            step();
            return null;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return exception;
        }
    }

    private IEnumerable<Wait> RunRoutine()
    {
        Jobs.ForEach(job => job.Reset());
        foreach (var jobs in TypedJobs)
        {
            object? instance = null;
            // The jobs of a class share one instance, so state that one test leaves behind is seen
            // by the next. If the constructor throws, they all fail with its exception and the run
            // goes on with the next class.
            if (Attempt(() => instance = Activator.CreateInstance(jobs.Key)) is { } failure)
            {
                foreach (var job in jobs) job.Finish(failure);
                continue;
            }

            foreach (var job in jobs)
            {
                CurrentJob = job;
                yield return Wait.NextFrame;
                yield return Wait.For(RunJob(job, instance));
            }
        }

        CurrentJob = null;
    }

    internal sealed record Job(Type Class, MethodInfo Method)
    {
        /// <summary>None until it has run.</summary>
        public bool? Success { get; private set; }

        public Exception? Exception { get; private set; }

        public void Reset() => (Success, Exception) = (null, null);

        public void Finish(Exception? failure) => (Success, Exception) = (failure is null, failure);
    }
}

/// <summary>Runs the tests a second after it starts, and shows their results if the tester has a window.</summary>
internal sealed class PlayTesterRunner : Component
{
    protected override void OnStart() => RunAfter(Wait.Seconds(1), () =>
    {
        PlayTester.Instance?.RunTests();
        PlayTester.Instance?.Object.Get<UiPlayTester>()?.Open();
    });
}
