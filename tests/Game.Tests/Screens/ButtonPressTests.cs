using Novaquill.Game.Look;

namespace Novaquill.Game.Tests.Screens;

public sealed class ButtonPressTests : GameTest
{
    public static TheoryData<string> Kinds => ["Primary", "Secondary", "Plain", "Round", "Disc", "Glyph", "Close", "Switch"];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_kit_control_gives_while_it_is_held_and_comes_back_when_let_go(string kind)
    {
        var control = Make(kind);
        Add(Canvases.Create(Depth.Popups)).Add(control);
        RunFrames();
        var face = FaceOf(control);
        Assert.True(face != control.Object && face.IsInside(control.Object));

        Pointer.Move(control.Object.ScreenRect.Center);
        Pointer.Press();
        RunFrames(3);
        Assert.Equal(new Vector2(0.95f), face.Scale);
        Assert.Equal(Vector2.One, control.Object.Scale);

        Pointer.Move(Vector2.Zero);
        Pointer.Release();
        RunFrames(3);
        Assert.Equal(Vector2.One, face.Scale);
    }

    [Fact]
    public void A_press_during_a_pulse_neither_stops_it_nor_is_undone_by_it()
    {
        var button = Add(Canvases.Create(Depth.Popups)).Add(Buttons.Primary("Go"));
        RunFrames();
        button.Object.Scale = new Vector2(1.1f);

        Pointer.Move(button.Object.ScreenRect.Center);
        Pointer.Press();
        RunFrames();
        Assert.Equal(new Vector2(1.1f * 0.95f), FaceOf(button).Scale * button.Object.Scale);

        Pointer.Release();
        RunFrames(2);
        Assert.Equal((new Vector2(1.1f), Vector2.One), (button.Object.Scale, FaceOf(button).Scale));
    }

    [Fact]
    public void A_button_that_shows_its_state_its_own_way_does_not_give()
    {
        var button = Add(Canvases.Create(Depth.Popups)).Add(Buttons.Secondary("Claim"));
        button.Feedback = false;
        RunFrames();

        Pointer.Move(button.Object.ScreenRect.Center);
        Pointer.Press();
        RunFrames();
        Assert.Equal(Vector2.One, FaceOf(button).Scale);
        Pointer.Release();
    }

    private static SceneObject FaceOf(Control control) =>
        control.Object.Get<ButtonFeedbackScale>()?.Target ?? throw new InvalidOperationException("It has no press of its own.");

    private static Control Make(string kind) => kind switch
    {
        "Primary" => Buttons.Primary("Go", "Go"),
        "Secondary" => Buttons.Secondary("Go", "Go"),
        "Plain" => Buttons.Plain("Go", "Go"),
        "Round" => Buttons.Round("Go", Icons.Gear),
        "Disc" => Buttons.Disc("Go", Icons.Gear, Palette.Primary),
        "Glyph" => Buttons.Glyph("Go", Icons.Gear, Palette.Ink),
        "Close" => Buttons.Close(),
        _ => Buttons.Switch("Go"),
    };
}
