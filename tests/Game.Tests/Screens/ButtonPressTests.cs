/*
 * Checks the press feedback of the kit's controls: a face inside the control shrinks to 0.95 while
 * it is held, and the control's own scale is left free for other animation. Each test puts a
 * control on a popup canvas, runs a frame so that it has a place on the screen, and then works the
 * pointer. DrawnSize measures the picture itself, which shows shrinking that the scale values
 * alone would not.
 */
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
        // The face has to be a separate object within the control. If it were the control itself,
        // a press and a pulse would overwrite each other's scale.
        Assert.True(face != control.Object && face.IsInside(control.Object));
        var atRest = DrawnSize();
        Assert.True(atRest is { X: > 20, Y: > 20 }, $"Only {atRest} of it is drawn.");

        Pointer.Move(control.Object.ScreenRect.Center);
        Pointer.Press();
        RunFrames(10); // long enough for any press to reach its full depth
        Assert.Equal(new Vector2(0.95f), face.Scale);
        Assert.Equal(Vector2.One, control.Object.Scale);
        AssertNear(atRest * 0.95f, DrawnSize());

        // The pointer leaves before the release, so the face must come back even when the release
        // falls outside the control.
        Pointer.Move(Vector2.Zero);
        Pointer.Release();
        RunFrames(10);
        Assert.Equal(Vector2.One, face.Scale);
        AssertNear(atRest, DrawnSize());
    }

    [Fact]
    public void A_press_during_a_pulse_neither_stops_it_nor_is_undone_by_it()
    {
        var button = Add(Canvases.Create(Depth.Popups)).Add(Buttons.Primary("Go"));
        RunFrames();
        // Stands for a pulse at its peak. The two scales multiply, so the pressed button shows at
        // 1.1 × 0.95 = 1.045, and the release must bring back the face without touching the 1.1.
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
        // FaceOf throws if the feedback component is missing, so this shows that it is present but
        // leaves the scale alone.
        Assert.Equal(Vector2.One, FaceOf(button).Scale);
        Pointer.Release();
    }

    // Within a pixel of the screen: a second press on top of the face's, such as the engine's own, would show as more.
    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) <= 1, $"Drawn {actual}, where {expected} was expected.");

    /// <summary>The size on the screen of all that is drawn, as the player sees it, every press on it included.</summary>
    private static Vector2 DrawnSize()
    {
        // Two pixels are drawn for each screen pixel, so the size is measured in steps of half a
        // pixel.
        const int Sharpness = 2;
        var (width, height) = (Screen.Width * Sharpness, Screen.Height * Sharpness);
        using var surface = Renderer.NewSurface(width, height);
        Renderer.Draw(surface, new Viewport(width, height), still: true);
        using var pixels = surface.PeekPixels();
        var span = pixels.GetPixelSpan<uint>();

        // The bounds start inside out, so the first drawn pixel sets all four. If nothing is drawn
        // they stay that way and the size comes out negative, which the check for more than 20
        // rejects.
        var (left, top, right, bottom) = (width, height, -1, -1);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                if (!IsDrawn(span[(y * width) + x])) continue;
                (left, right) = (Math.Min(left, x), Math.Max(right, x));
                (top, bottom) = (Math.Min(top, y), Math.Max(bottom, y));
            }
        }

        return new Vector2(right - left + 1, bottom - top + 1) / Sharpness;
    }

    // Brighter than the black behind it, by more than the edge of a shadow.
    private static bool IsDrawn(uint pixel) =>
        Math.Max(Math.Max(pixel & 0xFF, (pixel >> 8) & 0xFF), (pixel >> 16) & 0xFF) > 40;

    private static SceneObject FaceOf(Control control) =>
        control.Object.Get<ButtonFeedbackScale>()?.Target ?? throw new InvalidOperationException("It has no press of its own.");

    /// <summary>
    /// Any name without an arm here becomes a switch, so a new entry in Kinds needs its own arm or
    /// it will quietly test the switch again.
    /// </summary>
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
