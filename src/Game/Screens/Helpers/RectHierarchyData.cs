namespace Novaquill.Game.Screens.Helpers;

/// <summary>Where in the scene tree a moved object came from.</summary>
internal readonly record struct RectHierarchyData(
    SceneObject RectWeReposition, SceneObject? OriginalParent, int OriginalChildIndex)
{
    /// <summary>Puts it back in the tree, keeping its place on screen.</summary>
    public void RepositionElementOnHierarchy()
    {
        if (OriginalParent is null) return;

        RectWeReposition.SetParent(OriginalParent);
        RectWeReposition.SiblingIndex = OriginalChildIndex;
    }
}
