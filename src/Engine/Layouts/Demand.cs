namespace Novaquill.Engine.Layouts;

/// <summary>What an object asks of a layout along one axis. <see cref="Flexible"/> is its share of any spare room.</summary>
internal readonly record struct Demand(float Min, float Preferred, float Flexible = 0)
{
    public static Demand Exactly(float size) => new(size, size);

    /// <summary>What the object's own layout or content needs, as far as a layout element does not say otherwise.</summary>
    public static Demand Of(SceneObject node, Axis axis)
    {
        var content = LayoutGroup.On(node)?.Measure(axis) ?? new Demand(0, ContentSize(node, axis));
        return LayoutElement.On(node)?.Override(content, axis) ?? content;
    }

    private static float ContentSize(SceneObject node, Axis axis)
    {
        var size = 0f;
        foreach (var component in node.Components)
        {
            if (component is not IMeasured content || !component.Enabled) continue;

            size = Math.Max(size, axis == Axis.Horizontal ? content.PreferredWidth : content.PreferredHeight(node.Size.X));
        }

        return size;
    }
}
