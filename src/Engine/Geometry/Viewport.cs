namespace Novaquill.Engine.Geometry;

/// <summary>Where the screen lies in a window of so many pixels: scaled uniformly and centred. Window y runs down.</summary>
public readonly record struct Viewport(int WindowWidth, int WindowHeight)
{
    public float Scale => Math.Min((float)WindowWidth / Screen.Width, (float)WindowHeight / Screen.Height);

    /// <summary>The screen's top left corner in the window.</summary>
    public Vector2 Origin => Vector2.Round((new Vector2(WindowWidth, WindowHeight) - Screen.Size * Scale) / 2);

    public Matrix3x2 ScreenToWindow => new(Scale, 0, 0, -Scale, Origin.X, Origin.Y + Screen.Height * Scale);

    public Vector2 ToScreen(Vector2 windowPoint)
    {
        var point = (windowPoint - Origin) / Scale;
        return point with { Y = Screen.Height - point.Y };
    }
}
