namespace Novaquill.Game.Screens.Helpers;

/// <summary>Where in the scene tree a moved object came from.</summary>
internal readonly record struct RectHierarchyData(
    SceneObject RectWeReposition, SceneObject? OriginalParent, int OriginalChildIndex)
{
    /// <summary>
    /// Puts it back in the tree. Coming from the stand-in that it was lifted onto, it takes its place in its parent, wherever
    /// that has moved meanwhile; from anywhere else it keeps its place on screen.
    /// </summary>
    public void RepositionElementOnHierarchy()
    {
        if (OriginalParent is null) return;

        var standIn = RectWeReposition.Parent;
        var isLifted = standIn?.Get<ParentStandIn>()?.StandsFor == OriginalParent;
        RectWeReposition.SetParent(OriginalParent, keepPlace: !isLifted);
        RectWeReposition.SiblingIndex = OriginalChildIndex;
        if (isLifted) standIn?.Destroy();
    }
}
