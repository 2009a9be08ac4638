/*
 * Tests that the window is redrawn when the picture changes, only where it changed, and not at all
 * once it rests. Changes names one edit after another to a white tile, and the tests apply them by
 * name. Show brings the window up to date in steps, while Renderer.Draw paints it whole, so
 * comparing the two uncovers anything a partial update left behind. Renderer.NeedsDraw tells
 * whether the scene has come to rest.
 */
using SkiaSharp;

namespace Novaquill.Engine.Tests.Drawing;

public sealed class RedrawTests : StageTest
{
    private static readonly Viewport Window = new(108, 192);

    /// <summary>
    /// Each edit must alter the picture within two frames and be over within 90. Animated ones take
    /// 0.2 seconds so that they are caught on the way and still finish. Reordering shows because
    /// index 0 puts the 200-unit tile behind the 300-unit blue one.
    /// </summary>
    private static readonly Dictionary<string, Action<Shape>> Changes = new()
    {
        ["move"] = tile => tile.Pinned(Anchor.Center, 100),
        ["resize"] = tile => tile.Sized(100),
        ["turn"] = tile => tile.Rotated(45),
        ["scale"] = tile => tile.Scaled(2),
        ["recolour"] = tile => tile.Color = Color.Rgb(0xff0000),
        ["disable"] = tile => tile.Enabled = false,
        ["deactivate"] = tile => tile.Inactive(),
        ["destroy"] = tile => tile.Object.Destroy(),
        ["reorder"] = tile => tile.Object.SiblingIndex = 0,
        ["move out of the scene"] = tile => new SceneObject("Loose").Add(tile),
        ["fade its group out"] = tile => tile.Object.GetOrAttach<CanvasGroup>().Alpha = 0,
        ["give it a faded group"] = tile => tile.Attach(new CanvasGroup { Alpha = 0 }),
        ["give it a disabled canvas"] = tile => tile.Attach(new Canvas { Enabled = false }),
        ["disable its canvas"] = tile => tile.Object.FindAbove<Canvas>()?.Enabled = false,
        ["tween"] = tile => tile.ScaleTo(2, 0.2f),
        ["cast a shadow and go"] = tile =>
            tile.Add(new Shape(Color.White) { Shadow = new(Color.White, 90, 200) }.Sized(200)).MoveXTo(400, 0.2f),
        ["slide inside a mask"] = tile => tile.With(new Mask()).Add(new Shape(Color.Black).Sized(100)).MoveXTo(400, 0.2f),
        ["burst"] = tile => tile.Add(new ParticleEmitter(new ParticleEffect { Burst = 20, Speed = 900, Size = 250 })).Play(),
        ["leave a trail"] = tile => tile.Add(new Trail(80, 0.3f)).MoveXTo(500, 0.2f),
    };

    /// <summary>
    /// Hands the test runner plain names, and the test looks up the action itself.
    /// </summary>
    public static TheoryData<string> ChangeNames => [.. Changes.Keys];

    [Theory]
    [MemberData(nameof(ChangeNames))]
    public void The_window_follows_a_change_and_then_rests(string change)
    {
        using var window = Renderer.NewSurface(Window.WindowWidth, Window.WindowHeight);
        Root.Add(new Shape(Color.Rgb(0x0000ff)).Sized(300));
        var tile = Root.Add(new Shape(Color.White).Sized(200));
        var before = Show(window);

        Changes[change](tile);
        RunFrames(2);
        var during = Show(window);
        // Shows every frame until tweens, particles and trails have run out, so each partial
        // redraw along the way gets its chance to leave a trace.
        for (var i = 0; i < 90; i++) RunAndShow(window);

        Assert.NotEqual(before, during);
        RunFrames();
        Assert.False(Renderer.NeedsDraw);
        var shown = Show(window);
        // Paints the whole window afresh. The picture built up in steps must equal it byte for
        // byte.
        Renderer.Draw(window, Window);
        Assert.Equal(Show(window), shown);
    }

    [Fact]
    public void Only_the_places_that_something_left_and_came_to_are_drawn_again()
    {
        using var window = Renderer.NewSurface(Window.WindowWidth, Window.WindowHeight);
        Root.Add(new Shape(Color.Rgb(0x0000ff)).Stretched());
        var tile = Root.Add(new Shape(Color.White).Sized(200));
        RunFrames(2);
        // Clears what the new scene still had to draw, so that Update below reports the move
        // alone.
        Show(window);

        Changes["move"](tile);
        RunFrames();

        var area = Assert.Single(Renderer.Update(window, Window));
        // In this window the tile is 20 pixels wide and moves 10, so its old and new places
        // together are 30 by 20; the ranges leave 6 pixels for soft edges.
        Assert.InRange(area.Width, 30, 36);
        Assert.InRange(area.Height, 20, 26);
    }

    [Theory]
    [InlineData("deactivate")]
    [InlineData("fade its group out")]
    [InlineData("disable its canvas")]
    public void What_is_hidden_can_move_without_a_redraw(string hiding)
    {
        using var window = Renderer.NewSurface(Window.WindowWidth, Window.WindowHeight);
        var tile = Root.Add(new Shape(Color.White).Sized(200));
        Changes[hiding](tile);
        // Hiding the tile is itself a change and has to be drawn before the rest can be tested.
        Show(window);

        tile.RotateTo(360, 1).Loop();
        RunFrames(5);

        Assert.False(Renderer.NeedsDraw);
    }

    [Fact]
    public void A_faint_picture_baked_on_another_thread_is_shown_once_it_is_ready_and_then_rests()
    {
        using var window = Renderer.NewSurface(Window.WindowWidth, Window.WindowHeight);
        Root.Add(new Shape(Color.Black).Stretched());
        // The shadow falls 600 units below a tile only 300 high, so it can be looked at apart from
        // the tile.
        Root.Add(new Shape(Color.White) { Radius = 30, Shadow = new(Color.White, 100, Drop: 600), Alpha = 0.15f }.Sized(300));

        // However busy the machine, the bake comes.
        for (var wait = 0; wait < 200 && (wait == 0 || Renderer.NeedsDraw); wait++)
        {
            Thread.Sleep(10);
            RunAndShow(window);
        }

        using var pixels = window.PeekPixels();
        // 60 pixels below the centre is the middle of the dropped shadow. White at 0.15 gives
        // about 38 there, and 0 would mean that the baked picture never came.
        Assert.InRange(pixels.GetPixelColor(Window.WindowWidth / 2, Window.WindowHeight / 2 + 60).Red, 20, 60);
        RunFrames();
        Assert.False(Renderer.NeedsDraw);
    }

    [Fact]
    public void A_faint_picture_whose_file_is_missing_is_named_and_the_window_then_rests()
    {
        using var window = Renderer.NewSurface(Window.WindowWidth, Window.WindowHeight);
        Root.Add(new Image(Sprite.Load("art/no-such-cloud.svg")) { Alpha = 0.1f, Fit = ImageFit.Stretch }.Sized(400));

        for (var wait = 0; wait < 200 && (wait == 0 || Renderer.NeedsDraw); wait++)
        {
            Thread.Sleep(10);
            RunAndShow(window);
        }

        // A picture that cannot be loaded must not keep asking for a redraw for ever.
        Assert.False(Renderer.NeedsDraw);
        Assert.Contains(TakeCaught(), message => message.Contains("no-such-cloud.svg"));
    }

    private static void RunAndShow(SKSurface window)
    {
        RunFrames();
        Show(window);
    }

    private static byte[] Show(SKSurface window) => Screenshots.Take(window, Window);
}
