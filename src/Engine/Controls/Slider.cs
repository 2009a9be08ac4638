namespace Novaquill.Engine.Controls;

/// <summary>A number between two limits, chosen by pressing or dragging along the object's width.</summary>
/// <param name="fill">Stretched from its parent's left edge as far as the value.</param>
/// <param name="handle">Anchored at the value, along its parent's width.</param>
public sealed class Slider(ISceneNode? fill = null, ISceneNode? handle = null) : ValueControl<float>(0), IClickTarget, IDragTarget
{
    public float Min { get; set => Limit(ref field, value); }

    public float Max { get; set => Limit(ref field, value); } = 1;

    public bool WholeNumbers { get; set => Limit(ref field, value); }

    /// <summary>How far along the value is, from 0 to 1.</summary>
    public float Share => Max > Min ? (Value - Min) / (Max - Min) : 0;

    private protected override bool ShrinksWhenPressed => false;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnPointerMove(pointer);
    }

    public override void OnPointerMove(PointerEvent pointer)
    {
        var share = (Object.FromScreen(pointer.Position).X - Object.Rect.X) / Object.Size.X;
        if (IsPressed && TakesClicks && float.IsFinite(share)) Value = float.Lerp(Min, Max, share);
    }

    // The press does all the work. Taking the click and the drag keeps them from a row or a list around the slider.
    void IClickTarget.OnClick(PointerEvent pointer) { }

    void IDragTarget.OnDrag(PointerEvent pointer) { }

    protected internal override void OnAttached()
    {
        if (fill?.Object is { Parent: null } bar) Object.Add(bar).Stretched();
        if (handle?.Object is { Parent: null } knob) Object.Add(knob);
        Show();
    }

    private protected override float Constrain(float value) =>
        Math.Max(Min, Math.Min(Max, WholeNumbers ? MathF.Round(value) : value));

    private protected override void Show()
    {
        if (fill?.Object is { } bar) bar.AnchorMax = bar.AnchorMax with { X = Share };
        if (handle?.Object is { } knob) knob.AnchorMin = knob.AnchorMax = knob.AnchorMin with { X = Share };
    }

    private void Limit<T>(ref T field, T value)
    {
        field = value;
        Value = Constrain(Value);
        Show();
    }
}
