namespace Novaquill.Game.Screens.Helpers;

/// <summary>
/// Stands in elsewhere in the tree for the parent of an object that was moved out of it: in every frame it takes the place,
/// size, scale and turn that the parent has on screen, so that the object keeps its own place in that parent, even while the
/// parent slides.
/// </summary>
internal sealed class ParentStandIn(SceneObject parent) : Component
{
    /// <summary>The parent that it lies in place of.</summary>
    public SceneObject StandsFor => parent;

    public void Follow()
    {
        var standIn = Object;
        standIn.Pivot = parent.Pivot;
        standIn.Size = parent.Size;
        var scale = parent.ScreenScale / (standIn.Parent?.ScreenScale ?? Vector2.One);
        if (float.IsFinite(scale.X) && float.IsFinite(scale.Y)) standIn.Scale = scale;
        standIn.Rotation = Turn(parent) - Turn(standIn.Parent);
        standIn.ScreenPosition = parent.ScreenPosition;
    }

    protected override void OnLateUpdate() => Follow();

    private static float Turn(SceneObject? node) => node is null ? 0 : node.Rotation + Turn(node.Parent);
}
