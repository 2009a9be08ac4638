using System.Diagnostics.CodeAnalysis;

namespace Novaquill.Engine.Scenes;

/// <summary>Chainable steps for laying out objects and components alike. Y runs up: below the top edge is negative.</summary>
public static class Placement
{
    /// <summary>True for none, and for something that has been destroyed.</summary>
    public static bool IsAbsent([NotNullWhen(false)] this ISceneNode? node) => node is not { IsAlive: true };

    extension<T>(T node) where T : ISceneNode
    {
        public T Named(string name)
        {
            node.Object.Name = name;
            return node;
        }

        public T Sized(float width, float height)
        {
            node.Object.Size = new Vector2(width, height);
            return node;
        }

        public T Sized(float edge) => node.Sized(edge, edge);

        /// <summary>
        /// Pins the node's own <paramref name="anchor"/> point to the same point of its parent, plus an offset.
        /// </summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            node.Object.Pivot = anchor;
            return node.Pinned(anchor, x, y);
        }

        /// <summary>Pins the node's pivot (its centre, unless changed) to a point of its parent, plus an offset.</summary>
        public T Pinned(Vector2 anchor, float x = 0, float y = 0)
        {
            node.Object.AnchorMin = node.Object.AnchorMax = anchor;
            node.Object.AnchoredPosition = new Vector2(x, y);
            return node;
        }

        /// <summary>Fills the parent, less a margin all round.</summary>
        public T Stretched(float margin = 0) => node.Stretched(margin, margin, margin, margin);

        public T Stretched(float left, float top, float right, float bottom)
        {
            node.Object.AnchorMin = Anchor.BottomLeft;
            node.Object.AnchorMax = Anchor.TopRight;
            node.Object.SetOffsets(new Vector2(left, bottom), new Vector2(-right, -top));
            return node;
        }

        /// <summary>A band across the parent's width, at its top, centre or bottom.</summary>
        public T Across(Vector2 anchor, float height, float y = 0, float margin = 0)
        {
            node.At(anchor with { X = 0.5f }, 0, y);
            node.Object.AnchorMin = anchor with { X = 0 };
            node.Object.AnchorMax = anchor with { X = 1 };
            node.Object.SizeDelta = new Vector2(-2 * margin, height);
            return node;
        }

        public T Pivoted(Vector2 pivot)
        {
            node.Object.Pivot = pivot;
            return node;
        }

        public T Scaled(float scale)
        {
            node.Object.Scale = new Vector2(scale);
            return node;
        }

        public T Rotated(float degrees)
        {
            node.Object.Rotation = degrees;
            return node;
        }

        public T SetActive(bool active)
        {
            node.Object.Active = active;
            return node;
        }

        public T Inactive() => node.SetActive(false);

        /// <summary>Adds children, the last on top.</summary>
        public T Holding(params ReadOnlySpan<ISceneNode> children)
        {
            foreach (var child in children) node.Object.Add(child);
            return node;
        }

        /// <summary>Attaches further components to the node's object.</summary>
        public T With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components) node.Object.Attach(component);
            return node;
        }
    }

    extension(Component component)
    {
        /// <summary>Adds a child to the component's object, and returns the child.</summary>
        public T Add<T>(T child) where T : ISceneNode => component.Object.Add(child);

        /// <summary>Attaches another component to the component's object, and returns that one.</summary>
        public T Attach<T>(T other) where T : Component => component.Object.Attach(other);
    }
}
