/*
 * Checks when routines resume, what ends them and that an awaited delay follows the stepped clock.
 * Tests start a routine, step frames by hand and then look at the number of frames or at the words
 * in _heard. Noting is the routine several of them share: it writes one word when it begins and
 * another when its waits are over.
 */
namespace Novaquill.Engine.Tests.Routines;

public sealed class RoutineTests : StageTest
{
    private readonly List<string> _heard = [];

    /// <summary>
    /// A frame lasts 1/60 s, so a second takes 60 frames, or 120 at half speed, while a real second
    /// ignores even a scale of 0. Elapsed passes 0.49 in frame 30, at 0.5 s. Leaving a nested list
    /// costs no extra frame, but the end of a 30 frame tween is noticed one frame later.
    /// </summary>
    [Theory]
    [InlineData("next frame", 1, 1)]
    [InlineData("end of frame", 1, 1)]
    [InlineData("no seconds", 1, 1)]
    [InlineData("a second", 1, 60)]
    [InlineData("a second", 0.5f, 120)]
    [InlineData("a real second", 0, 60)]
    [InlineData("a condition that holds", 1, 0)]
    [InlineData("a later condition", 1, 30)]
    [InlineData("nested steps", 1, 2)]
    [InlineData("a tween", 1, 31)]
    public void A_wait_takes_so_many_frames(string wait, float timeScale, int expected)
    {
        Time.Scale = timeScale;
        var routine = Routine.Run([wait switch
        {
            "next frame" => Wait.NextFrame,
            "end of frame" => Wait.EndOfFrame,
            "no seconds" => Wait.Seconds(0),
            "a second" => Wait.Seconds(1),
            "a real second" => Wait.RealSeconds(1),
            "a condition that holds" => Wait.Until(() => true),
            "a later condition" => Wait.Until(() => Time.Elapsed > 0.49),
            "nested steps" => Wait.For([Wait.NextFrame, Wait.For([Wait.NextFrame])]),
            _ => Wait.For(Root.ScaleTo(2, 0.5f)),
        }]);

        // The cap turns a wait that never ends into a wrong count instead of a hang.
        var frames = 0;
        for (; routine.IsRunning && frames < 1000; frames++) RunFrames();

        Assert.Equal(expected, frames);
    }

    [Fact]
    public void Routines_begin_at_once_and_take_their_places_in_the_frame()
    {
        var probe = Root.Add(new Probe(_heard));
        _heard.Clear();
        // Run first yet last to finish: it reaches its end of frame wait only during the frame,
        // after the routine below is already waiting there.
        probe.Run(Noting("second", Wait.NextFrame, Wait.EndOfFrame));
        probe.Run(Noting("first", Wait.EndOfFrame));
        probe.Run(Noting("routine", Wait.NextFrame));
        Tween.After(0, () => _heard.Add("tween"));

        RunFrames();

        Assert.Equal("begun begun begun start update routine tween late first second", string.Join(' ', _heard));
    }

    /// <summary>
    /// Deactivating the owner ends the routine for good, even if it is active again before the next
    /// frame; merely disabling the owner lets it go on.
    /// </summary>
    [Theory]
    [InlineData("stopped", false)]
    [InlineData("destroyed", false)]
    [InlineData("deactivated for a moment", false)]
    [InlineData("disabled", true)]
    public void A_routine_ends_with_its_owner(string fate, bool finishes)
    {
        var owner = Root.Add(new Probe([]));
        var routine = owner.Run(Noting("finished", Wait.EndOfFrame));

        if (fate == "stopped") routine.Stop();
        else if (fate == "destroyed") owner.Destroy();
        else if (fate == "disabled") owner.Enabled = false;
        else owner.SetActive(false).SetActive(true);
        RunFrames();

        Assert.Equal(finishes, _heard.Contains("finished"));
    }

    [Fact]
    public void A_routine_that_throws_ends_alone()
    {
        var owner = Root.Add(new Probe([]));
        var failing = owner.RunAfter(Wait.NextFrame, () => throw new InvalidOperationException("broken"));
        // Started after the failing routine, so it would be the one lost if the exception cut the
        // frame's round short.
        owner.Run(Noting("finished", Wait.NextFrame));

        RunFrames(2);

        Assert.Equal(["broken"], TakeCaught());
        Assert.False(failing.IsRunning);
        Assert.Contains("finished", _heard);
    }

    [Fact]
    public void An_await_resumes_in_a_frame_on_the_stepped_clock()
    {
        var task = NoteThreadAfterASecond();

        // 58 frames are 0.97 s and 62 are 1.03 s, which leaves two frames of margin on either
        // side.
        RunFrames(58);
        Assert.False(task.IsCompleted);
        RunFrames(4);
        Assert.True(task.IsCompleted);
        // The matching thread id shows that the code after the await ran on the test's own thread.
        Assert.Equal([$"{Environment.CurrentManagedThreadId}"], _heard);

        async Task NoteThreadAfterASecond()
        {
            await Clock.Delay(TimeSpan.FromSeconds(1));
            _heard.Add($"{Environment.CurrentManagedThreadId}");
        }
    }

    /// <summary>
    /// As an iterator it writes nothing until it is first stepped, and its end word appears only if
    /// it is resumed after the last wait.
    /// </summary>
    private IEnumerable<Wait> Noting(string end, params Wait[] waits)
    {
        _heard.Add("begun");
        foreach (var wait in waits) yield return wait;
        _heard.Add(end);
    }
}
