/*
 * Plays keyframed clips that turn a lid, and compares the final angle and the order of events
 * heard. The constructor sets up three clips and two listeners that write event names and
 * completions into one list, then each test steps the stage by hand.
 */
namespace Novaquill.Engine.Tests.Tweens;

public sealed class ClipTests : StageTest
{
    private readonly List<string> _heard = [];
    private readonly SceneObject _lid = new("Lid");
    private readonly ClipPlayer _chest;

    public ClipTests()
    {
        _chest = Root.Add(new ClipPlayer(
            new Clip("idle", 0.5f) { Loops = true }.Rotate(_lid, (0, 0), (0.25f, 4), (0.5f, 0)).Event(0.25f, "rattle"),
            new Clip("open", 1).Rotate(_lid, (0, 0), (1, 80, Ease.Linear)).Event(0.6f, "coins").Event(0.55f, "creak"),
            new Clip("land", 0.25f) { Next = "idle" }));
        _chest.FrameEvent += _heard.Add;
        _chest.Completed += name => _heard.Add($"{name}-done");
    }

    /// <summary>
    /// Five frames of 0.25 make 1.25 seconds. Opening twice is then a quarter into its second run,
    /// at 20 degrees. Landing ends at 0.25, and idle fills the remaining second with two rattles.
    /// Starting at 0.58 skips the creak at 0.55.
    /// </summary>
    [Theory]
    [InlineData("open", null, 80, "creak coins open-done")]
    [InlineData("open", 2, 20, "creak coins")]
    [InlineData("idle", null, 4, "rattle rattle rattle")]
    [InlineData("idle", 1, 0, "rattle idle-done")]
    [InlineData("land", null, 0, "land-done rattle rattle")]
    [InlineData("open", null, 80, "coins open-done", 0.58f)]
    public void A_clip_poses_and_raises_its_events(string clip, int? times, float angle, string expected, float from = 0)
    {
        _chest.Play(clip, times, from);
        for (var i = 0; i < 5; i++) Stage.RunFrame(0.25);

        Assert.Equal(angle, _lid.Rotation, 0.01f);
        Assert.Equal(expected, string.Join(' ', _heard));
    }

    [Fact]
    public void A_trigger_waits_until_the_object_is_active()
    {
        _chest.Inactive().Trigger("open");
        RunSeconds(2);
        _chest.SetActive(true);
        RunSeconds(0.5);

        // Only the half second after activation counts, which gives 40 of 80 degrees; the two
        // seconds before it would have finished the clip.
        Assert.Equal(40, _lid.Rotation, 0.01f);
    }

    [Fact]
    public void A_listener_that_starts_another_clip_hears_no_more_of_the_first()
    {
        // Creak and coins fall into the same frame, from 0.5 to 0.75, so the switch at the creak
        // must drop an event already due. Rewind leaves idle at its start, and no rattle follows.
        _chest.FrameEvent += _ => _chest.Rewind("idle");
        _chest.Play("open");
        for (var i = 0; i < 5; i++) Stage.RunFrame(0.25);

        Assert.Equal(["creak"], _heard);
        Assert.Equal(("idle", 0f), (_chest.Current, _lid.Rotation));
    }
}
