/*
 * Goes through the canvases from the last drawn to the first and searches each one's tree, so that
 * the topmost hit wins. Search carries the matrix to the screen down the tree and tries children,
 * last first, before their parent. TargetOf then climbs from the hit to a running component of the
 * wanted kind.
 */
namespace Novaquill.Engine.Input;

/// <summary>Finds what the pointer would reach at a screen point: the drawing order, backwards.</summary>
public static class HitTest
{
    public static SceneObject? ObjectAt(Vector2 point)
    {
        if (!Screen.Bounds.Contains(point)) return null;

        var canvases = Canvas.InDrawingOrder();
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var root = canvases[i].Object;
            // Search looks only from the root down, so what lies above a nested canvas is checked
            // here.
            if (LetsInputIn(root.Parent) && Search(root, root.LocalToScreen, point) is { } hit) return hit;
        }

        return null;
    }

    /// <summary>The nearest running component of that kind on or above the object at the point.</summary>
    public static T? TargetAt<T>(Vector2 point) where T : class => TargetOf<T>(ObjectAt(point));

    internal static T? TargetOf<T>(SceneObject? hit) where T : class
    {
        for (var node = hit; node is not null; node = node.Parent)
            foreach (var component in node.Components)
                if (component is T target && component.IsRunning) return target;

        return null;
    }

    private static bool LetsInputIn(SceneObject? node) => node is null || (IsOpen(node) && LetsInputIn(node.Parent));

    /// <summary>
    /// A missing group or canvas counts as open; only an explicit false closes the node and all
    /// below it.
    /// </summary>
    private static bool IsOpen(SceneObject node) => node.Group?.BlocksInput != false && node.Canvas?.IsRunning != false;

    private static SceneObject? Search(SceneObject node, Matrix3x2 toScreen, Vector2 point)
    {
        if (!IsOpen(node) || !Matrix3x2.Invert(toScreen, out var toLocal)) return null;

        var local = Vector2.Transform(point, toLocal);
        // Outside a running mask the whole subtree is out of reach, even children that extend
        // beyond it.
        if (node.Mask is { IsRunning: true } && !node.Rect.Contains(local)) return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            var child = node.Children[i];
            // A canvas with its own sorting must not be hit in its parent's order.
            if (!child.Active || child.Canvas is { OverridesSorting: true }) continue;
            if (Search(child, child.LocalToParent * toScreen, point) is { } hit) return hit;
        }

        foreach (var component in node.Components)
            if (component is IHitArea area && component.IsRunning && area.Hits(local)) return node;

        return null;
    }
}
