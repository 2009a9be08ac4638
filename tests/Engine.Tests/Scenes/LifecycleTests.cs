/*
 * Checks the order in which components hear their hooks, and what scene loads, failing hooks and
 * new parents do to objects. Probes write the hooks they receive to _heard, and Heard joins them
 * into one line to compare with the expected text. In the main test, the words of a case are
 * looked up as actions on a canvas and the probe below it.
 */
namespace Novaquill.Engine.Tests.Scenes;

public sealed class LifecycleTests : StageTest
{
    private readonly List<string> _heard = [];

    private string Heard => string.Join(' ', _heard);

    /// <summary>
    /// Creation waits until the object is active, so one destroyed while still hidden hears
    /// nothing. Start waits for the first frame in which the probe is enabled and comes only once.
    /// A child hidden by itself stays off when its parent is shown again, and disabling the canvas
    /// component leaves its children running. Repeated destroying, restoring or quitting adds
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData("add", "create enable")]
    [InlineData("add frame frame", "create enable start update late update late")]
    [InlineData("hide add frame", "")]
    [InlineData("hide-parent add frame show-parent", "create enable")]
    [InlineData("hide add destroy", "")]
    [InlineData("disable add frame", "create")]
    [InlineData("add disable frame enable frame", "create enable disable enable start update late")]
    [InlineData("add frame hide frame show frame", "create enable start update late disable enable update late")]
    [InlineData("add hide-parent hide show-parent", "create enable disable")]
    [InlineData("add disable-canvas frame", "create enable start update late")]
    [InlineData("add destroy destroy show frame", "create enable disable destroy")]
    [InlineData("add unfocus frame", "create enable unfocus start update late")]
    [InlineData("add restore minimise restore", "create enable unfocus pause resume focus")]
    [InlineData("add quit quit", "create enable unfocus pause quit disable destroy")]
    public void Hooks_run_in_order(string steps, string expected)
    {
        var parent = Root.Add(new Canvas());
        var probe = new Probe(_heard);
        // The actions hold the probe itself, so "hide" and "disable" also work before "add" has
        // put it in the tree.
        var actions = new Dictionary<string, Action>
        {
            ["add"] = () => parent.Add(probe),
            ["frame"] = () => RunFrames(),
            ["hide"] = () => probe.SetActive(false),
            ["show"] = () => probe.SetActive(true),
            ["hide-parent"] = () => parent.SetActive(false),
            ["show-parent"] = () => parent.SetActive(true),
            ["disable"] = () => probe.Enabled = false,
            ["enable"] = () => probe.Enabled = true,
            ["disable-canvas"] = () => parent.Enabled = false,
            ["destroy"] = parent.Object.Destroy,
            ["unfocus"] = () => App.SetFocus(false),
            ["minimise"] = () => App.SetPaused(true),
            ["restore"] = () => App.SetPaused(false),
            ["quit"] = App.Quit,
        };

        foreach (var step in steps.Split(' ')) actions[step]();

        Assert.Equal(expected, Heard);
    }

    [Fact]
    public void A_scene_is_wholly_created_before_anything_starts_in_its_stated_order()
    {
        Stage.SceneLoaded += _ => _heard.Add("loaded");
        // StartOrder affects only the start: b, at the default, starts before a, at 1, while
        // creation and both updates keep the order in which the two were added.
        var scene = new Scene("First", root => root.Holding(new Probe(_heard, "a.") { StartOrder = 1 }, new Probe(_heard, "b.")));

        Stage.Boot([scene], () => _heard.Add("before"), () => _heard.Add("after"));
        RunFrames();

        Assert.Equal(
            "before a.create a.enable b.create b.enable loaded after b.start a.start a.update b.update a.late b.late", Heard);
    }

    [Fact]
    public void Only_what_is_kept_outlives_a_scene_load()
    {
        var (kept, lost) = (new Probe([]), new Probe([]));
        Stage.Boot([new Scene("First", root => root.Holding(kept, lost)), new Scene("Second", _ => { })]);
        // Kept and lost are siblings from the same scene, so this call is the only difference
        // between them.
        kept.Object.KeepAcrossScenes();

        Stage.LoadScene(1);
        RunFrames();

        Assert.True(lost.IsAbsent());
        Assert.Equal([kept], Stage.Root.FindAll<Probe>());
    }

    [Theory]
    [InlineData("create")]
    [InlineData("start")]
    [InlineData("update")]
    public void A_hook_that_throws_is_reported_and_the_frame_goes_on(string hook)
    {
        // The failing probe comes first, so the second hears its full set of hooks only if the
        // exception is caught per hook.
        Root.Holding(new Probe([]) { FailsIn = hook }, new Probe(_heard));
        RunFrames();

        Assert.Equal([hook], TakeCaught());
        Assert.Equal("create enable start update late", Heard);
    }

    [Fact]
    public void A_new_parent_keeps_an_object_in_its_place_on_screen()
    {
        var tile = Root.Add(new SceneObject("Tile").Sized(100, 60).Pinned(Anchor.TopRight, -200, -300));
        var board = Root.Add(new SceneObject("Board").Sized(400).Pinned(Anchor.Center, 50, 70).Scaled(2).Rotated(90));
        var corner = tile.ScreenRect.Min;

        tile.SetParent(board);

        // The tile's own corner is converted through its new parent, so the tile must make up for
        // the board's doubled scale and quarter turn to land on the same point.
        Assert.InRange(Vector2.Distance(corner, tile.ToScreen(tile.Rect.Min)), 0, 0.01f);
    }
}
