namespace Novaquill.Engine.Layouts;

/// <summary>Rebuilds the layouts whose contents have changed: all the widths first, since heights depend on them.</summary>
public static class Layout
{
    // One rebuild can unsettle another. Layouts that never agree go on in the next frame instead of hanging this one.
    private const int MostRounds = 8;

    private static readonly List<LayoutComponent> Dirty = [];
    private static readonly HashSet<SceneObject> Roots = [];

    /// <summary>Arranges everything on and below the node now, so that sizes and positions can be read straight away.</summary>
    public static void RebuildNow(ISceneNode node) => Rebuild(OutermostAround(node.Object), everything: true);

    /// <summary>The size that the node's content would like, at the node's present width.</summary>
    public static Vector2 PreferredSize(ISceneNode node) =>
        new(Demand.Of(node.Object, Axis.Horizontal).Preferred, Demand.Of(node.Object, Axis.Vertical).Preferred);

    internal static void Enqueue(LayoutComponent layout) => Dirty.Add(layout);

    internal static void RebuildDirty()
    {
        // A hook may ask for this in the middle of a rebuild.
        if (Roots.Count > 0) return;

        for (var round = 0; round < MostRounds && Dirty.Count > 0; round++)
        {
            foreach (var layout in Dirty)
            {
                layout.IsDirty = false;
                if (layout.IsRunning) Roots.Add(OutermostAround(layout.Object));
            }

            Dirty.Clear();
            foreach (var root in Roots) Guard.Run(static root => Rebuild(root, everything: false), root);
            Roots.Clear();
        }
    }

    private static SceneObject OutermostAround(SceneObject node) =>
        node.Parent is { } parent && LayoutGroup.On(parent) is not null && LayoutGroup.Includes(node)
            ? OutermostAround(parent)
            : node;

    private static void Rebuild(SceneObject root, bool everything)
    {
        Arrange(root, Axis.Horizontal, everything);
        Arrange(root, Axis.Vertical, everything);
    }

    private static void Arrange(SceneObject node, Axis axis, bool everything)
    {
        if (FitToContent.Fits(node, axis) && OutermostAround(node) == node)
            node.Size = node.Size.With(axis, Demand.Of(node, axis).Preferred);

        var group = LayoutGroup.On(node);
        group?.Arrange(axis);
        if (group is null && !everything) return;

        for (var i = 0; i < node.Children.Count; i++)
            if (node.Children[i].Active) Arrange(node.Children[i], axis, everything);
    }
}
