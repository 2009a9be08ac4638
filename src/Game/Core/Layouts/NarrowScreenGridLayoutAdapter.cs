namespace Novaquill.Game.Core.Layouts;

internal sealed record GridConfig(Vector2 CellSize, Vector2 Spacing);

/// <summary>Gives its object's grid other cells on a narrow screen. A missing configuration changes nothing.</summary>
internal sealed class NarrowScreenGridLayoutAdapter(GridConfig? normal, GridConfig? narrow) : Component
{
    private const float NarrowAspectEdge = 9f / 17;

    protected override void OnStart()
    {
        var config = Screen.Size.X / Screen.Size.Y <= NarrowAspectEdge ? narrow : normal;
        if (config is not null && Object.Get<GridLayout>() is { } grid) (grid.CellSize, grid.Spacing) = config;
    }
}
