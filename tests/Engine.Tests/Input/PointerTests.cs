/*
 * Feeds made-up pointer input to the stage and checks who hears it. The words of a test case are
 * looked up as actions and run in order, and the private components write what they hear to the
 * list in _heard. Other tests put a cover over the button, or read the released state as polling
 * code does.
 */
namespace Novaquill.Engine.Tests.Input;

public sealed class PointerTests : StageTest
{
    private static readonly Vector2 Inside = Screen.Size / 2;
    private static readonly Vector2 Outside = new(10, 10);

    private readonly List<string> _heard = [];

    /// <summary>
    /// A press binds the button: it hears moves even from outside, but a click needs the release to
    /// fall on it, and a press begun outside gives nothing. Losing the focus ends the press with an
    /// up and no click. With a drag target on the root, a nudge of 5 still ends in a click, while
    /// the move to the far corner gives the button its up and hands the pointer to the drag target
    /// for good.
    /// </summary>
    [Theory]
    [InlineData("in press release", "down up click")]
    [InlineData("in press release press release", "down up click down up click")]
    [InlineData("in press out release", "down move up")]
    [InlineData("in press out in out in release", "down move move move move up click")]
    [InlineData("out press in release", "")]
    [InlineData("in press unfocus release", "down up")]
    [InlineData("in press destroy release", "down")]
    [InlineData("list in press nudge release", "down move up click")]
    [InlineData("list in press out in release", "down move up grab drag drag drop")]
    public void Targets_hear_the_pointer(string steps, string expected)
    {
        var button = AddButton();
        var actions = new Dictionary<string, Action>
        {
            ["in"] = () => Pointer.Move(Inside),
            ["nudge"] = () => Pointer.Move(Inside + new Vector2(5)),
            ["out"] = () => Pointer.Move(Outside),
            ["press"] = () => Pointer.Press(),
            ["release"] = () => Pointer.Release(),
            ["list"] = () => Root.Attach(new Dragged(_heard)),
            ["unfocus"] = () => AfterAFrame(() => App.SetFocus(false)),
            ["destroy"] = () => AfterAFrame(button.Object.Destroy),
        };

        foreach (var step in steps.Split(' ')) actions[step]();
        RunFrames(4);

        Assert.Equal(expected, string.Join(' ', _heard));
    }

    [Theory]
    [InlineData("transparent", false)]
    [InlineData("disabled", true)]
    [InlineData("on a disabled canvas", true)]
    [InlineData("in a group that lets input through", true)]
    [InlineData("sorted below", true)]
    [InlineData("masked away", true)]
    public void A_cover_stops_a_click_only_while_it_takes_hits(string state, bool isClicked)
    {
        AddButton();
        var canvas = Root.Add(new Canvas());
        // At 500 the clear shape covers the whole button of 200. The state "transparent" changes
        // nothing further, which makes it the case where the cover does stop the click.
        var cover = canvas.Add(new Shape(Color.Clear) { TakesHits = true }.Sized(500));
        if (state == "disabled") cover.Enabled = false;
        if (state == "on a disabled canvas") canvas.Enabled = false;
        if (state == "in a group that lets input through") canvas.Attach(new CanvasGroup { BlocksInput = false });
        if (state == "sorted below") (canvas.OverridesSorting, canvas.Order) = (true, -1);
        if (state == "masked away") canvas.Attach(new Mask());

        Pointer.Move(Inside);
        Pointer.Press();
        Pointer.Release();
        RunFrames(2);

        Assert.Equal(isClicked, _heard.Contains("click"));
    }

    /// <summary>
    /// Losing the focus while the pointer is down must look like a real release: seen in the next
    /// frame and gone in the one after.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Code_that_polls_sees_each_release_once(bool isMadeUp)
    {
        Pointer.Press();
        if (isMadeUp) AfterAFrame(() => App.SetFocus(false));
        else AfterAFrame(() => Pointer.Release());

        RunFrames();
        Assert.True(Pointer.WasReleased);
        RunFrames();
        Assert.False(Pointer.WasReleased);
    }

    /// <summary>
    /// The frame comes first so that a press made just before has had its turn when the action
    /// runs.
    /// </summary>
    private static void AfterAFrame(Action action)
    {
        RunFrames();
        action();
    }

    private Pressed AddButton() =>
        Root.Add(new Shape(Color.White) { TakesHits = true }.Sized(200)).Attach(new Pressed(_heard));

    private sealed class Pressed(List<string> heard) : Component, IPressTarget, IClickTarget
    {
        public void OnPointerDown(PointerEvent pointer) => heard.Add("down");

        public void OnPointerMove(PointerEvent pointer) => heard.Add("move");

        public void OnPointerUp(PointerEvent pointer) => heard.Add("up");

        public void OnClick(PointerEvent pointer) => heard.Add("click");
    }

    /// <summary>
    /// Attached to the root, above the button, so a drag has to be found among the ancestors of
    /// what was pressed.
    /// </summary>
    private sealed class Dragged(List<string> heard) : Component, IDragTarget
    {
        public void OnDragStart(PointerEvent pointer) => heard.Add("grab");

        public void OnDrag(PointerEvent pointer) => heard.Add("drag");

        public void OnDragEnd(PointerEvent pointer) => heard.Add("drop");
    }
}
