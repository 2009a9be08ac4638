namespace Novaquill.Engine.Geometry;

/// <summary>The fixed screen that the game sees, whatever the window's size: pixels from the bottom left corner, y up.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;
    public const float DefaultDensity = 2;

    /// <summary>The screen's height in world units. The world's origin is the screen's centre.</summary>
    public const float WorldHeight = 10;

    internal const float PixelsPerWorldUnit = Height / WorldHeight;

    public static readonly Vector2 Size = new(Width, Height);
    public static readonly Rect Bounds = new(0, 0, Width, Height);

    /// <summary>Pixels per density-independent pixel.</summary>
    public static float Density { get; set; } = DefaultDensity;

    /// <summary>The part that no notch or system bar covers.</summary>
    public static Rect SafeArea { get; set; } = Bounds;

    public static Vector2 FromWorld(Vector2 point) => point * PixelsPerWorldUnit + Size / 2;

    public static Vector2 ToWorld(Vector2 point) => (point - Size / 2) / PixelsPerWorldUnit;
}
