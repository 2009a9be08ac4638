/*
 * Runs tweens and sequences on a stage stepped by hand, and checks positions, callbacks and
 * allocations. Most tests build a motion on one shared tile, advance the clock by known amounts,
 * and compare the tile's X or the list of callback names with what is expected. Slide and
 * ThereAndBack supply the usual motions, and Note makes callbacks that write into that list.
 * Building a motion also starts it, so the tests need no call to play it.
 */
namespace Novaquill.Engine.Tests.Tweens;

public sealed class TweenTests : StageTest
{
    private readonly List<string> _heard = [];

    /// <summary>
    /// Made on first use and then kept. The test framework creates a new instance of the class for
    /// each case, so neither the tile nor the list carries over.
    /// </summary>
    private SceneObject Tile => field ??= Root.Add(new SceneObject("Tile"));

    private float X => Tile.AnchoredPosition.X;

    /// <summary>
    /// Plain motion goes from 0 to 100 in one second. A loop is back at 0 when the second is over.
    /// The nested sequence has its time squared: at 0.75 it stands at 0.5625, an eighth into the
    /// way from 100 to 40, which is 92.5.
    /// </summary>
    [Theory]
    [InlineData("plain", new float[] { 25, 50, 75, 100, 100 })]
    [InlineData("default ease", new float[] { 43.75f, 75, 93.75f, 100, 100 })]
    [InlineData("delayed", new float[] { 0, 0, 25, 50, 75 })]
    [InlineData("from", new float[] { 75, 50, 25, 0, 0 })]
    [InlineData("delayed from", new float[] { 100, 100, 75, 50, 25 })]
    [InlineData("looped", new float[] { 25, 50, 75, 0, 25 })]
    [InlineData("yoyo", new float[] { 25, 50, 75, 100, 75 })]
    [InlineData("curve", new float[] { 100, 200, 150, 100, 100 })]
    [InlineData("stopped clock", new float[] { 0, 0, 0, 0, 0 })]
    [InlineData("unscaled", new float[] { 25, 50, 75, 100, 100 })]
    [InlineData("inactive", new float[] { 25, 50, 75, 100, 100 })]
    [InlineData("appended", new float[] { 50, 100, 70, 40, 40 })]
    [InlineData("nested and eased", new float[] { 12.5f, 50, 92.5f, 40, 40 })]
    [InlineData("looped sequence", new float[] { 50, 100, 70, 0, 50 })]
    [InlineData("yoyo sequence", new float[] { 50, 100, 70, 40, 70, 100, 50, 0 })]
    [InlineData("punch", new float[] { 70.71f, 100, 70.71f, 0, 0 })]
    [InlineData("elastic punch", new float[] { 100, 0, -25, 0, 0 })]
    [InlineData("path", new float[] { 43.75f, 100, 156.25f, 200, 200 })]
    public void A_motion_passes_these_places_each_quarter_second(string motion, float[] expected)
    {
        if (motion is "stopped clock" or "unscaled") Time.Scale = 0;
        // The inactive case expects the same places as the plain one: a tween keeps running while
        // its object is inactive.
        Tile.Active = motion != "inactive";
        _ = motion switch
        {
            "default ease" => Tile.MoveXTo(100, 1),
            "delayed" => Slide().Delay(0.5f),
            "from" => Slide().From(),
            "delayed from" => Slide().From().Delay(0.5f),
            "looped" => Slide().Loop(),
            "yoyo" => Slide().Loop(2, yoyo: true),
            "curve" => Slide().Eased(new Curve((0, 0), (0.5f, 2), (1, 1))),
            "unscaled" => Slide().Unscaled(),
            "appended" => ThereAndBack(),
            "nested and eased" => Tween.Sequence().Append(ThereAndBack()).Eased(Ease.InQuad),
            "looped sequence" => ThereAndBack().Loop(2),
            "yoyo sequence" => ThereAndBack().Loop(2, yoyo: true),
            "punch" => Tile.PunchPosition(new Vector2(100, 0), 1, Ease.Linear, vibrato: 0, elasticity: 0),
            "elastic punch" => Tile.PunchPosition(new Vector2(100, 0), 1, Ease.Linear, vibrato: 2, elasticity: 0.5f),
            "path" => Tile.MoveAlong([new(100, 80), new(200, 0)], 1, Ease.Linear),
            _ => Slide(),
        };

        foreach (var x in expected)
        {
            Stage.RunFrame(0.25);
            Assert.Equal(x, X, 0.01f);
        }
    }

    /// <summary>
    /// At half a second the tile is at 50, and "start" and "a" have been heard. Stopping in any way
    /// leaves both as they are, completing runs the remaining callbacks, and restarting runs the
    /// early ones again.
    /// </summary>
    [Theory]
    [InlineData("left alone", 100, "start a b end")]
    [InlineData("killed", 50, "start a")]
    [InlineData("killed by target", 50, "start a")]
    [InlineData("destroyed", 50, "start a")]
    [InlineData("paused", 50, "start a")]
    [InlineData("completed", 100, "start a b end now")]
    [InlineData("completed by target", 100, "start a b end now")]
    [InlineData("restarted", 100, "start a start a b end")]
    public void Interrupted_half_way(string how, float x, string expected)
    {
        // For ties the sequence to the tile, so that the calls on the tile and its destruction
        // reach the sequence too.
        var sequence = Tween.Sequence().Append(Slide()).AppendCallback(Note("b")).InsertCallback(0.2f, Note("a"))
            .OnStart(Note("start")).OnComplete(Note("end")).For(Tile);
        RunSeconds(0.5);

        // Delegates joined with + run in order, so "now" after "end" shows that completing runs
        // the callbacks before it returns.
        Action interrupt = how switch
        {
            "killed" => sequence.Kill,
            "killed by target" => () => Tile.KillTweens(),
            "destroyed" => Tile.Destroy,
            "paused" => () => sequence.Pause(),
            "completed" => sequence.Complete + Note("now"),
            "completed by target" => new Action(() => Tile.CompleteTweens()) + Note("now"),
            "restarted" => sequence.Restart,
            _ => () => RunFrames(),
        };
        interrupt();
        RunSeconds(2);

        Assert.Equal(x, X, 0.01f);
        Assert.Equal(expected, string.Join(' ', _heard));
        // A paused sequence still counts as active, unlike one that was killed or has finished.
        Assert.Equal(how == "paused", sequence.IsActive);
    }

    [Theory]
    [InlineData("empty", "end")]
    [InlineData("zero length", "a b end")]
    [InlineData("three loops in one frame", "a a a end")]
    [InlineData("joined", "a b c d end")]
    [InlineData("kills itself", "a")]
    [InlineData("completes itself", "a b end")]
    [InlineData("loses a target", "b end")]
    [InlineData("has a callback that throws", "b end")]
    public void A_sequence_runs_its_callbacks_in_order_at_the_next_update(string kind, string expected)
    {
        var sequence = Tween.Sequence().OnComplete(Note("end"));
        // In the joined case the callback at 0.1 already lengthens the sequence, so the interval
        // runs from 0.1 to 0.2. That puts b at 0.15, c at 0.2 and d at 0.24, all within the one
        // frame of 0.25. The callback at 9 seconds is reached only because completing runs what is
        // left. A destroyed target silences its own tween, but the sequence goes on.
        _ = kind switch
        {
            "zero length" => sequence.Append(Tile.ScaleTo(2, 0).OnComplete(Note("a"))).AppendCallback(Note("b")),
            "three loops in one frame" => sequence.AppendInterval(0.05f).AppendCallback(Note("a")).Loop(3),
            "joined" => sequence.InsertCallback(0.1f, Note("a")).AppendInterval(0.1f).AppendCallback(Note("c"))
                .Append(Tile.ScaleTo(2, 0.04f)).Join(Tween.After(0.04f, Note("d"))).InsertCallback(0.15f, Note("b")),
            "kills itself" => sequence.AppendCallback(Note("a") + sequence.Kill).AppendCallback(Note("b")),
            "completes itself" => sequence.AppendCallback(Note("a") + sequence.Complete).InsertCallback(9, Note("b")),
            "loses a target" => sequence.AppendCallback(Tile.Destroy).Append(Tile.ScaleTo(2, 0.1f).OnComplete(Note("a")))
                .AppendCallback(Note("b")),
            "has a callback that throws" => sequence.AppendCallback(() => throw new InvalidOperationException())
                .AppendCallback(Note("b")),
            _ => sequence,
        };

        // Building a sequence runs nothing, not even when it is empty or has no length.
        Assert.Empty(_heard);
        Stage.RunFrame(0.25);

        Assert.Equal(expected, string.Join(' ', _heard));
        // Taking the caught exception also clears it; otherwise the base class would fail the test
        // on disposal.
        Assert.Equal(kind == "has a callback that throws" ? 1 : 0, TakeCaught().Length);
    }

    [Fact]
    public void A_start_value_is_read_when_the_tween_starts_but_from_applies_at_once()
    {
        Slide().Delay(0.5f);
        Tile.ScaleTo(0, 1).From().Delay(0.5f);
        // From puts its start value in place at once, although the delay has not begun to run
        // down.
        Assert.Equal(Vector2.Zero, Tile.Scale);

        RunSeconds(0.25);
        Tile.AnchoredPosition = new Vector2(60, 7);
        RunSeconds(0.75);

        // The slide starts at 0.5 seconds from the 60 set meanwhile, and half of its second has
        // passed by now: halfway from 60 to 100 is 80. Y keeps its 7, as the slide moves X only.
        Assert.InRange(Vector2.Distance(new Vector2(80, 7), Tile.AnchoredPosition), 0, 0.01f);
    }

    [Fact]
    public void A_graphic_fades_alone_and_an_object_by_its_group()
    {
        var shape = Tile.Attach(new Shape(Color.White));
        // Complete jumps to the end value, so no frame has to run.
        shape.FadeTo(0.5f, 1).Complete();
        Tile.FadeTo(0.25f, 1).Complete();

        Assert.Equal((0.5f, 0.25f), (shape.Alpha, Tile.GroupAlpha));
    }

    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            Assert.Equal((0, 1), (ease.At(0), ease.At(1)));
            // The allowed step also reaches below zero, so an ease may swing back or overshoot, as
            // long as it does not leap.
            for (var i = 0; i < 1000; i++) Assert.InRange(ease.At((i + 1) / 1000f) - ease.At(i / 1000f), -0.05f, 0.05f);
        }
    }

    [Fact]
    public void Running_tweens_and_particles_allocate_nothing()
    {
        // Looping keeps the tweens alive through both periods, so none ends or is created while
        // memory is measured.
        ThereAndBack().Join(Tile.FadeTo(0.5f, 0.3f)).AppendCallback(() => { }).Loop(yoyo: true);
        Tile.MoveWorldAlong([Vector2.One, Vector2.UnitX], 0.4f).Loop();
        Tile.Add(new ParticleEmitter(new ParticleEffect { Rate = 150, Speed = 100, StaysBehind = true })).Play();
        // The first three seconds let buffers grow to their full size and particles reach a steady
        // number before the counter is read.
        RunSeconds(3);

        var before = GC.GetAllocatedBytesForCurrentThread();
        RunSeconds(3);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private Tween Slide() => Tile.MoveXTo(100, 1, Ease.Linear);

    /// <summary>
    /// The second move reads its start when its turn comes, so it goes from 100 to 40 and passes 70
    /// halfway.
    /// </summary>
    private Sequence ThereAndBack() =>
        Tween.Sequence().Append(Tile.MoveXTo(100, 0.5f, Ease.Linear)).Append(Tile.MoveXTo(40, 0.5f, Ease.Linear));

    /// <summary>
    /// Returns the action without running it; the name is added when the tween calls it.
    /// </summary>
    private Action Note(string what) => () => _heard.Add(what);
}
