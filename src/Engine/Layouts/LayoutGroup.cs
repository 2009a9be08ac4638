namespace Novaquill.Engine.Layouts;

/// <summary>Places its object's active children, anchored to its top left. Disabled, it leaves them as they are.</summary>
public abstract class LayoutGroup(Vector2 alignment) : LayoutComponent
{
    public Padding Padding { get; set => Rearrange(ref field, value); }

    /// <summary>The <see cref="Anchor"/> that the children gather at when there is room to spare.</summary>
    public Vector2 Alignment { get; set => Rearrange(ref field, value); } = alignment;

    internal static LayoutGroup? On(SceneObject node) => node.Get<LayoutGroup>() is { Enabled: true } group ? group : null;

    internal static bool Includes(SceneObject child) => child.Active && LayoutElement.On(child) is not { Ignore: true };

    /// <summary>The room that the children need, padding included.</summary>
    internal abstract Demand Measure(Axis axis);

    internal abstract void Arrange(Axis axis);

    private protected float InnerSize(Axis axis) => Object.Size.Along(axis) - Padding.Along(axis);

    /// <summary>How far from the left or the top something of that size begins.</summary>
    private protected float AlignedStart(Axis axis, float size) =>
        Padding.Before(axis) + (InnerSize(axis) - size) * Alignment.FromStart(axis);

    private protected static void Place(SceneObject child, Axis axis, float start, float size)
    {
        var corner = Anchor.TopLeft.Along(axis);
        child.AnchorMin = child.AnchorMin.With(axis, corner);
        child.AnchorMax = child.AnchorMax.With(axis, corner);
        child.SizeDelta = child.SizeDelta.With(axis, size);

        var toPivot = start + size * child.Pivot.FromStart(axis);
        child.AnchoredPosition = child.AnchoredPosition.With(axis, axis.Pick(toPivot, -toPivot));
    }
}
