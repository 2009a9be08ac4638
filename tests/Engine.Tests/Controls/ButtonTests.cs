/*
 * Tests a 200-unit white button at the screen's centre with real presses and with pixels from the
 * drawn picture. Click tests collect what they hear in _heard, whose order is part of the check.
 * Picture tests look along the row through the centre, where the resting button ends at 100, so
 * the pixel at 98 tells whether it has shrunk.
 */
namespace Novaquill.Engine.Tests.Controls;

public sealed class ButtonTests : ControlTest
{
    private readonly List<string> _heard = [];
    private readonly Button _button;

    public ButtonTests() => _button = Root.Add(new Button().With(new Shape(Color.White)).Sized(200));

    [Fact]
    public void Listeners_run_in_order_past_one_that_throws_and_bound_ones_survive_clearing()
    {
        _button.Clicked += () => throw new InvalidOperationException("broken");
        _button.Clicked += () => _heard.Add("listener");
        _button.Bind(() => _heard.Add("bound"));

        Tap(_button);
        _button.ClearListeners();
        Tap(_button);

        // The bound action is heard first although it was added last. The listener that throws is
        // cleared before the second tap, so "broken" is caught once.
        Assert.Equal(["bound", "listener", "bound"], _heard);
        Assert.Equal(["broken"], TakeCaught());
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_button_that_is_off_or_in_a_group_that_is_off_swallows_the_click(bool own, bool group)
    {
        // Index 0 puts this full-size button behind the tested one. When only the tested button is
        // off, this one is still live, so an empty list shows that the click did not fall through.
        Root.Add(new Button().Bind(() => _heard.Add("beneath")).Stretched()).Object.SiblingIndex = 0;
        _button.Bind(() => _heard.Add("button")).Interactable = own;
        Root.Attach(new CanvasGroup { Interactable = group });

        Tap(_button);

        Assert.Empty(_heard);
    }

    [Fact]
    public void A_press_that_slides_off_or_loses_its_button_is_released_without_a_click()
    {
        _button.Clicked += () => _heard.Add("click");
        _button.Released += () => _heard.Add("release");

        // Ends 300 from the centre, well past the button's edge at 100.
        Drag(300, 0);
        Release();
        PressAt(Vector2.Zero);
        // The button goes while it is held, and must still report one release.
        _button.SetActive(false);
        Release();

        Assert.Equal(["release", "release"], _heard);
    }

    [Fact]
    public void Pressing_and_dimming_show_in_the_picture_and_leave_the_objects_scale_alone()
    {
        PressAt(Vector2.Zero);
        RunSeconds(0.3);
        // The pressed edge lies somewhere between 85 and 98: black at 98, still white at 85.
        Assert.Equal((0, 255), (BrightnessAt(98, 0), BrightnessAt(85, 0)));
        Assert.Equal(Vector2.One, _button.Object.Scale);

        Release();
        _button.Interactable = false;
        RunSeconds(0.3);
        // Grey at 98 shows two things at once: the button is back to full size, and it is dimmed
        // to about half.
        Assert.InRange(BrightnessAt(98, 0), 100, 160);

        RunFrames();
        Assert.False(Renderer.NeedsDraw);
    }

    [Fact]
    public void A_button_whose_press_is_shown_elsewhere_stays_whole_when_pressed_and_still_dims_when_off()
    {
        _button.PressFeedback = false;
        PressAt(Vector2.Zero);
        RunSeconds(0.3);
        Assert.Equal(255, BrightnessAt(98, 0));

        Release();
        _button.Interactable = false;
        RunSeconds(0.3);
        Assert.InRange(BrightnessAt(98, 0), 100, 160);
    }
}
