namespace Novaquill.Game.Screens.Fitting;

/// <summary>
/// For art drawn for the whole screen, placed in a layer that covers the safe area: keeps it in the room between two rows of
/// that area, which lie <c>top</c> below its top edge and <c>bottom()</c> above its bottom edge. Where a notch or a gesture
/// bar leaves less room than the whole screen did, the art shrinks about the room's middle, so that it keeps clear of both
/// rows as it did; it never grows. Its anchored position is left free for animations.
/// </summary>
internal sealed class FitIntoRoom(float top, Func<float> bottom) : Component
{
    private (float Room, float Bottom, float Height)? _fitted;

    /// <summary>How far above the area's top edge the art's own top was drawn.</summary>
    public float Lift { get; init; }

    protected override void OnCreate() => Fit();

    protected override void OnEnable() => Fit();

    // The rows below may still be finding their size, and the area may change with the safe area.
    protected override void OnLateUpdate() => Fit();

    private void Fit()
    {
        if (Object.Parent is not { } area) return;

        var floor = bottom();
        var key = (Room: area.Size.Y - top - floor, Bottom: floor, Height: area.Size.Y);
        if (_fitted == key) return;

        _fitted = key;
        var drawn = Screen.Height - top - floor;
        var scale = drawn > 0 ? Math.Clamp(key.Room / drawn, 0, 1) : 1;
        var middle = floor + Math.Max(key.Room, 0) / 2;
        Object.AnchorMin = Object.AnchorMax = new Vector2(0.5f, key.Height > 0 ? middle / key.Height : 0.5f);
        Object.Pivot = new Vector2(0.5f, (floor + drawn / 2 - Lift) / Screen.Height);
        Object.SizeDelta = Screen.Size;
        Object.Scale = new Vector2(scale);
    }
}
