/*
 * Tests the toggle, slider, dropdown and text field through taps, drags and typed keys. Record
 * collects the values a control reports through Changed, and the tests compare that list with what
 * the control shows. GameHears tells whether a key still reaches the game or is kept by a control
 * that has the keyboard, so it is asked both while a control is open and after it lets go.
 */
namespace Novaquill.Engine.Tests.Controls;

public sealed class ValueControlTests : ControlTest
{
    [Fact]
    public void A_toggle_reports_only_real_changes_and_shows_silent_ones_too()
    {
        var checkmark = new SceneObject("Checkmark");
        var toggle = Root.Add(new Toggle(checkmark).Sized(100));
        var changes = Record(toggle);

        Tap(toggle);
        // The tap has already made it true, so this must add nothing to the list.
        toggle.Value = true;
        Assert.True(checkmark.Active);

        toggle.SetSilently(false);
        Assert.False(checkmark.Active);
        Assert.Equal([true], changes);
    }

    [Fact]
    public void A_slider_in_a_list_follows_the_pointer_in_whole_steps_and_the_list_stays_put()
    {
        var (fill, handle) = (new Shape(Color.White), new Shape(Color.White));
        var slider = new Slider(fill, handle) { Min = 10, Max = 18, WholeNumbers = true }.Sized(400, 100);
        var content = new SceneObject("Content").Sized(0, 3000).Holding(slider.At(Anchor.Top));
        // The list is as high as the slider, so a press at the centre lands on the slider's
        // middle, and the upward part of the drag would scroll the list if the slider let it.
        var list = Root.Add(new ScrollView(content).Sized(600, 100));
        var changes = Record(slider);

        Drag(300, 200);
        Release();
        // Eight steps over 400 units are 50 each. The press at the middle gives 14, and the drag
        // to 300 goes past the edge at 200 and is held at 18.
        Assert.Equal([14, 15, 16, 17, 18], changes);
        Assert.Equal(0, list.Offset);

        slider.SetSilently(12);
        // 12 is a quarter of the way from 10 to 18, so the fill is 100 of 400 wide and the handle
        // sits at -200 + 100.
        Assert.Equal((100, -100), (fill.Object.Size.X, handle.Object.LocalPosition.X));
    }

    [Fact]
    public void A_dropdown_at_the_foot_of_the_screen_opens_upwards_and_takes_a_choice()
    {
        var caption = new Label();
        var dropdown = Root.Add(new Dropdown(caption) { Options = ["Mars", "Venus", "Pluto"] }.Sized(400, 90).At(Anchor.Bottom));
        var changes = Record(dropdown);

        Tap(dropdown);
        // The tap goes to the label's own place, so it can only land if the row opened on the
        // screen. Single also requires that the caption does not read Pluto yet.
        Tap(Stage.Root.FindAll<Label>().Single(label => label.Text == "Pluto"));

        Assert.Equal([2], changes);
        Assert.Equal("Pluto", caption.Text);
        Assert.False(dropdown.IsOpen);
    }

    [Theory]
    [InlineData("click beside")]
    [InlineData("back key")]
    [InlineData("hidden")]
    public void An_open_dropdown_closes_without_a_choice_and_gives_the_keys_back(string how)
    {
        var dropdown = Root.Add(new Dropdown(new Label()) { Options = ["Mars", "Venus"] }.Sized(400, 90));
        Tap(dropdown);
        Assert.True(dropdown.IsOpen);

        if (how == "click beside") TapAt(400, 400);
        else if (how == "back key") Assert.False(GameHears(Key.Escape));
        else Root.Active = false;

        Assert.Equal((false, 0), (dropdown.IsOpen, dropdown.Value));
        Assert.True(GameHears(Key.Escape));
    }

    [Fact]
    public void A_text_field_has_the_keyboard_from_a_click_until_a_press_elsewhere()
    {
        var label = new Label();
        var field = Root.Add(new TextField(label).Sized(400, 90));
        // Typed before the field has the keyboard, so none of it may turn up in the value.
        Keyboard.Type("lost");

        Tap(field);
        Keyboard.Type("<b>a\n😀");
        Keyboard.Press(Key.Backspace);
        Assert.False(GameHears(Key.D));
        // The line break is dropped, and one Backspace removes the whole emoji although it is two
        // chars long. The tag stays as typed text in the label too.
        Assert.Equal(("<b>a", "<b>a"), (field.Value, label.PlainText));

        TapAt(0, 400);
        Assert.True(GameHears(Key.D));
    }

    [Fact]
    public void A_number_field_submits_no_more_digits_than_it_has_room_for()
    {
        var field = Root.Add(new TextField(new Label()) { DigitsOnly = true, MaxLength = 3 }.Sized(400, 90));
        string? submitted = null;
        field.Submitted += text => submitted = text;

        Tap(field);
        Keyboard.Type("1a2-345");
        Keyboard.Press(Key.Enter);
        RunFrames();

        // The digits typed are 1, 2, 3, 4 and 5; with room for three, the first three stay.
        Assert.Equal(("123", false), (submitted, field.IsEditing));
    }

    private static List<T> Record<T>(ValueControl<T> control)
    {
        List<T> changes = [];
        control.Changed += changes.Add;
        return changes;
    }

    private static bool GameHears(Key key)
    {
        // The frame between the press and the question gives controls their turn to take the key.
        Keyboard.Press(key);
        RunFrames();
        return Keyboard.WasPressed(key);
    }
}
