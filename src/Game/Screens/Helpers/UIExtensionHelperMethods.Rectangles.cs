namespace Novaquill.Game.Screens.Helpers;

internal static partial class UIExtensionHelperMethods
{
    public static float CanvasWidthLossy(this Canvas canvas) => canvas.Size.X;

    public static float CanvasHeightLossy(this Canvas canvas) => canvas.Size.Y;

    public static void SetLocalSize(this IEnumerable<ISceneNode> nodes, float size)
    {
        foreach (var node in nodes) node.Scaled(size);
    }

    public static void ResetSize(this IEnumerable<ISceneNode> nodes) => nodes.SetLocalSize(1);

    /// <summary>Each keeps its place on screen.</summary>
    public static void SetParent(this IEnumerable<ISceneNode> nodes, SceneObject parent)
    {
        foreach (var node in nodes) node.Object.SetParent(parent);
    }

    public static RectHierarchyData[] SaveRectHierarchyPositionAndParentTo(
        this IEnumerable<ISceneNode> nodes, SceneObject parent, int indexOnParent = -1) =>
        [.. nodes.Select(node => node.SaveRectHierarchyPositionAndParentTo(parent, indexOnParent))];

    /// <summary>Last moved, first put back, so that siblings regain their order.</summary>
    public static void ResetPositionsOfHierarchyData(this IReadOnlyList<RectHierarchyData> moved)
    {
        for (var i = moved.Count - 1; i >= 0; i--) moved[i].RepositionElementOnHierarchy();
    }

    extension(ISceneNode node)
    {
        public float RectWidth() => node.Object.Size.X;

        public float RectHeight() => node.Object.Size.Y;

        public float RectSizeDeltaWidth() => node.Object.SizeDelta.X;

        public float RectSizeDeltaHeight() => node.Object.SizeDelta.Y;

        /// <summary>In world units.</summary>
        public float RectWidthLossy() => node.RectWidth() * WorldScaleX(node.Object);

        /// <summary>In world units, by the horizontal scale.</summary>
        public float RectHeightLossy() => node.RectHeight() * WorldScaleX(node.Object);

        public void SetPosition(ISceneNode target) => node.SetPosition(target.Object.AnchoredPosition);

        public void SetPosition(Vector2 anchored) => node.Object.AnchoredPosition = anchored;

        public void SetPositionX(float x) => node.SetPosition(node.Object.AnchoredPosition with { X = x });

        public void SetPositionY(float y) => node.SetPosition(node.Object.AnchoredPosition with { Y = y });

        public void MovePositionYBy(float distance) => node.SetPositionY(node.Object.AnchoredPosition.Y + distance);

        /// <summary>Puts its pivot half way up its parent, whatever its anchors.</summary>
        public void SetPositionInMiddleOfParentRectHeight() => node.SetLocalY(node.Object.Parent?.Rect.Center.Y ?? 0);

        /// <summary>Sets the size delta, which is the whole width only where the anchors coincide.</summary>
        public void SetWidth(float width) => node.Object.SizeDelta = node.Object.SizeDelta with { X = width };

        /// <summary>Sets the size delta, which is the whole height only where the anchors coincide.</summary>
        public void SetHeight(float height) => node.Object.SizeDelta = node.Object.SizeDelta with { Y = height };

        public void ChangeHeightBy(float amount) => node.SetHeight(node.Object.SizeDelta.Y + amount);

        public void SetLocalX(float x) => node.Object.LocalPosition = node.Object.LocalPosition with { X = x };

        public void SetLocalY(float y) => node.Object.LocalPosition = node.Object.LocalPosition with { Y = y };

        public void SetLocalSize(float x, float y) => node.Object.Scale = new Vector2(x, y);

        public void ResetScale() => node.Scaled(1);

        public void ScaleToZero() => node.Scaled(0);

        /// <summary>
        /// Moves it under another parent, keeping its place on screen, and returns the way back. Meanwhile it goes on following
        /// its place in its own parent, as that moves, and its own animations go on as they were.
        /// </summary>
        /// <param name="indexOnParent">Its place among the new siblings; -1 puts it on top.</param>
        public RectHierarchyData SaveRectHierarchyPositionAndParentTo(SceneObject parent, int indexOnParent = -1)
        {
            var lifted = node.Object;
            var origin = new RectHierarchyData(lifted, lifted.Parent, lifted.SiblingIndex);
            if (lifted.Parent is not { } home)
            {
                lifted.SetParent(parent);
                if (indexOnParent != -1) lifted.SiblingIndex = indexOnParent;
                return origin;
            }

            // Its anchored position, size and scale stay those that it has in its own parent, on a stand-in that lies where
            // that parent does.
            var standIn = parent.Add(new SceneObject($"{home.Name} (stand-in)"));
            if (indexOnParent != -1) standIn.SiblingIndex = indexOnParent;
            standIn.Attach(new ParentStandIn(home)).Follow();
            lifted.SetParent(standIn, keepPlace: false);
            return origin;
        }
    }

    private static float WorldScaleX(SceneObject node) =>
        Vector2.Distance(node.ToWorld(Vector2.Zero), node.ToWorld(Vector2.UnitX));
}
