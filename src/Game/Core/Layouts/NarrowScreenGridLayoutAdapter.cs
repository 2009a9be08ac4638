namespace Novaquill.Game.Core.Layouts;

/// <summary>
/// Gives its object's grid other cells on a narrow screen. It sets them on its first frame and then only when the screen's
/// shape changes. A missing configuration changes nothing.
/// </summary>
internal sealed class NarrowScreenGridLayoutAdapter : Component
{
    // The nearest single to 9/17: a screen this narrow or narrower counts as narrow.
    private const float NarrowAspectEdge = 9f / 17;

    private GridLayout? _grid;
    private float _lastAspect;

    public Config? Normal { get; init; }

    public Config? Narrow { get; init; }

    internal static bool IsNarrow(float aspect) => aspect <= NarrowAspectEdge;

    protected override void OnUpdate()
    {
        if ((_grid ??= Object.Get<GridLayout>()) is not { } grid) return;

        var aspect = Screen.Size.X / Screen.Size.Y;
        if (AboutEqual(aspect, _lastAspect)) return;

        _lastAspect = aspect;
        if ((IsNarrow(aspect) ? Narrow : Normal) is { } config) (grid.CellSize, grid.Spacing) = config;
    }

    private static bool AboutEqual(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8);

    public sealed record Config(Vector2 CellSize, Vector2 Spacing);
}
