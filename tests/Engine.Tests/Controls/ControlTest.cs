namespace Novaquill.Engine.Tests.Controls;

/// <summary>Works controls with the real pointer, and looks at the picture. Points are pixels from the screen's centre.</summary>
public abstract class ControlTest : StageTest
{
    protected static void PressAt(Vector2 point)
    {
        MoveTo(point);
        Pointer.Press();
        RunFrames();
    }

    protected static void MoveTo(Vector2 point)
    {
        Pointer.Move(point + Screen.Size / 2);
        RunFrames();
    }

    protected static void Release()
    {
        Pointer.Release();
        RunFrames();
    }

    protected static void TapAt(float x, float y)
    {
        PressAt(new Vector2(x, y));
        Release();
    }

    protected static void Tap(ISceneNode node)
    {
        PressAt(node.Object.ScreenRect.Center - Screen.Size / 2);
        Release();
    }

    /// <summary>Drags from the centre over ten frames, and keeps hold.</summary>
    protected static void Drag(float x, float y)
    {
        PressAt(Vector2.Zero);
        for (var step = 1; step <= 10; step++) MoveTo(new Vector2(x, y) * step / 10);
    }

    /// <summary>From 0 to 255, in the red channel.</summary>
    protected static int BrightnessAt(int x, int y)
    {
        using var surface = Renderer.NewSurface(Screen.Width, Screen.Height);
        Renderer.Draw(surface, new Viewport(Screen.Width, Screen.Height), still: true);
        using var pixels = surface.PeekPixels();
        return pixels.GetPixelColor(Screen.Width / 2 + x, Screen.Height / 2 - y).Red;
    }
}
