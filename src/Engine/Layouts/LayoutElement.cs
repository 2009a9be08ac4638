namespace Novaquill.Engine.Layouts;

/// <summary>Overrides what its object asks of the layout around it. What is left unset comes from the content.</summary>
public sealed class LayoutElement : Component
{
    /// <summary>The layout neither places the object nor leaves room for it.</summary>
    public bool Ignore { get; set => Revise(ref field, value); }

    public float? MinWidth { get; set => Revise(ref field, value); }

    public float? MinHeight { get; set => Revise(ref field, value); }

    public float? PreferredWidth { get; set => Revise(ref field, value); }

    public float? PreferredHeight { get; set => Revise(ref field, value); }

    /// <summary>Its share, against its siblings', of the width that is left over.</summary>
    public float? FlexibleWidth { get; set => Revise(ref field, value); }

    /// <summary>Its share, against its siblings', of the height that is left over.</summary>
    public float? FlexibleHeight { get; set => Revise(ref field, value); }

    internal static LayoutElement? On(SceneObject node) =>
        node.Get<LayoutElement>() is { Enabled: true } element ? element : null;

    internal bool Prefers(Axis axis) => axis.Pick(PreferredWidth, PreferredHeight) is not null;

    internal bool Sizes(Axis axis) => Prefers(axis) || axis.Pick(FlexibleWidth, FlexibleHeight) > 0;

    internal Demand Override(Demand content, Axis axis)
    {
        var preferred = axis.Pick(PreferredWidth, PreferredHeight) ?? content.Preferred;
        var min = axis.Pick(MinWidth, MinHeight) ?? Math.Min(content.Min, preferred);
        return new Demand(min, Math.Max(min, preferred), axis.Pick(FlexibleWidth, FlexibleHeight) ?? content.Flexible);
    }

    protected override void OnEnable() => InvalidateLayout();

    protected override void OnDisable() => InvalidateLayout();

    private void Revise<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;

        field = value;
        InvalidateLayout();
    }
}
