/*
 * Checks that a picture which has finished turning is shown as it was in the last frame of its
 * turn. Flag makes a picture without symmetry, and Show runs a frame if asked and then takes the
 * window's pixels. The shots are compared by the share of bytes that differ strongly.
 */
using SkiaSharp;

namespace Novaquill.Engine.Tests.Drawing;

public sealed class TurnedPictureTests : StageTest
{
    private static readonly Viewport Window = new(540, 960);

    [Theory]
    [InlineData(30, 1)]
    [InlineData(-90, 1)]
    [InlineData(150, -1)]
    public void A_tilted_picture_at_rest_looks_as_it_did_while_it_turned(float degrees, float mirror)
    {
        using var window = Renderer.NewSurface(Window.WindowWidth, Window.WindowHeight);
        Root.Add(new Shape(Color.Rgb(0x101030)).Stretched());
        var picture = Root.Add(new Image(Flag()).Sized(300, 180).Pinned(Anchor.Center, 40, -60));
        picture.Object.Scale = new Vector2(mirror, 1);
        RunFrames(2);
        var upright = Show(window);

        picture.RotateTo(degrees, 0.1f);
        // The loop ends with the frame in which the rotation lands exactly on the target, so the
        // shot kept is that frame's.
        var turning = upright;
        while (picture.Object.Rotation != degrees) turning = Show(window, afterFrame: true);
        // Without a pending draw, the next shot would only repeat the old pixels and the
        // comparison would prove nothing.
        Assert.True(Renderer.NeedsDraw);
        var resting = Show(window, afterFrame: true);

        // The limit is relative: if 20% of the bytes differ between upright and resting, 2% may
        // differ between turning and resting.
        Assert.InRange(ShareUnlike(turning, resting), 0, ShareUnlike(upright, resting) / 10);
    }

    /// <summary>A picture that shows at once whether it is turned the wrong way or mirrored.</summary>
    private static Sprite Flag()
    {
        using var surface = Renderer.NewSurface(150, 90);
        using var paint = new SKPaint { Color = SKColors.Red };
        surface.Canvas.Clear(SKColors.Blue);
        surface.Canvas.DrawRect(0, 0, 50, 90, paint);
        paint.Color = SKColors.Yellow;
        surface.Canvas.DrawRect(50, 0, 100, 20, paint);
        return Sprite.FromImage(surface.Snapshot());
    }

    private static byte[] Show(SKSurface window, bool afterFrame = false)
    {
        if (afterFrame) RunFrames();
        return Screenshots.Take(window, Window);
    }

    // Copied rather than resampled, a picture lies on whole pixels: its edges may move by half a pixel.
    private static double ShareUnlike(byte[] first, byte[] second) =>
        first.Zip(second).Count(pair => Math.Abs(pair.First - pair.Second) > 96) / (double)first.Length;
}
