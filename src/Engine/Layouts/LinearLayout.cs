namespace Novaquill.Engine.Layouts;

/// <summary>A column, top down. A child with no height gets what it prefers, and one with no width the column's.</summary>
public sealed class VerticalLayout() : LinearLayout(Axis.Vertical, Anchor.Top);

/// <summary>A row, from left to right. A child with no width gets what it prefers, and one with no height the row's.</summary>
public sealed class HorizontalLayout() : LinearLayout(Axis.Horizontal, Anchor.Center);

/// <summary>Lines its children up. Those with a size of their own keep it, unless the layout is told to control it.</summary>
public abstract class LinearLayout(Axis direction, Vector2 alignment) : LayoutGroup(alignment)
{
    private readonly List<Slot> _slots = [];

    public float Spacing { get; set => Rearrange(ref field, value); }

    /// <summary>Sets every child's width from what it asks for, whatever width it had.</summary>
    public bool ControlWidth { get; set => Rearrange(ref field, value); }

    /// <summary>Sets every child's height from what it asks for, whatever height it had.</summary>
    public bool ControlHeight { get; set => Rearrange(ref field, value); }

    /// <summary>Shares spare width among the children. One that keeps its own size is aligned within its share.</summary>
    public bool ExpandWidth { get; set => Rearrange(ref field, value); }

    /// <summary>Shares spare height among the children. One that keeps its own size is aligned within its share.</summary>
    public bool ExpandHeight { get; set => Rearrange(ref field, value); }

    internal override Demand Measure(Axis axis)
    {
        _slots.Clear();
        for (var i = 0; i < Object.Children.Count; i++)
            if (Includes(Object.Children[i])) _slots.Add(SlotFor(Object.Children[i], axis));

        var total = new Demand();
        foreach (var (_, demand, _) in _slots)
        {
            total = axis == direction
                ? new Demand(total.Min + demand.Min, total.Preferred + demand.Preferred)
                : new Demand(Math.Max(total.Min, demand.Min), Math.Max(total.Preferred, demand.Preferred));
        }

        var gaps = Padding.Along(axis) + (axis == direction ? Spacing * Math.Max(0, _slots.Count - 1) : 0);
        return new Demand(total.Min + gaps, total.Preferred + gaps);
    }

    internal override void Arrange(Axis axis)
    {
        var total = Measure(axis);
        if (axis == direction) ArrangeAlong(axis, total);
        else ArrangeAcross(axis);
    }

    private void ArrangeAlong(Axis axis, Demand total)
    {
        var room = Object.Size.Along(axis);
        var shares = 0f;
        foreach (var slot in _slots) shares += slot.Demand.Flexible;

        // Text that is given less width wraps or shrinks, but given less height it would only overlap its neighbours.
        var squeezes = room > 0 && room < total.Preferred && total.Min < total.Preferred && axis.Pick(true, ControlHeight);
        var squeeze = squeezes ? Math.Min(1, (total.Preferred - room) / (total.Preferred - total.Min)) : 0;
        var spare = shares > 0 ? Math.Max(0, room - total.Preferred) : 0;
        var start = AlignedStart(axis, float.Lerp(total.Preferred, total.Min, squeeze) + spare - Padding.Along(axis));

        foreach (var slot in _slots)
        {
            var (min, preferred, flexible) = slot.Demand;
            var cell = preferred - (preferred - min) * squeeze + (spare > 0 ? spare * flexible / shares : 0);
            var size = slot.IsSizedHere ? cell : preferred;
            Fill(slot, axis, start + (cell - size) * Alignment.FromStart(axis), size);
            start += cell + Spacing;
        }
    }

    private void ArrangeAcross(Axis axis)
    {
        var room = InnerSize(axis);
        foreach (var slot in _slots)
        {
            var (min, preferred, flexible) = slot.Demand;
            var hasPreference = Controls(axis) ? preferred > 0 : LayoutElement.On(slot.Child)?.Prefers(axis) == true;
            var wanted = hasPreference && flexible <= 0 ? Math.Min(preferred, room) : room;
            var size = slot.IsSizedHere && room > 0 && !FitToContent.Fits(slot.Child, axis) ? Math.Max(min, wanted) : preferred;
            Fill(slot, axis, AlignedStart(axis, size), size);
        }
    }

    private static void Fill(Slot slot, Axis axis, float start, float size)
    {
        slot.Child.SizeFromLayout = slot.Child.SizeFromLayout.With(axis, slot.IsSizedHere ? size : 0);
        Place(slot.Child, axis, start, size);
    }

    private Slot SlotFor(SceneObject child, Axis axis)
    {
        if (FitToContent.Fits(child, axis)) return new Slot(child, Demand.Exactly(Demand.Of(child, axis).Preferred), true);

        var isSizedHere = Controls(axis) || !HasOwnSize(child, axis) || LayoutElement.On(child)?.Sizes(axis) == true;
        var demand = isSizedHere ? Demand.Of(child, axis) : Demand.Exactly(child.Size.Along(axis));
        if (axis.Pick(ExpandWidth, ExpandHeight)) demand = demand with { Flexible = Math.Max(1, demand.Flexible) };
        return new Slot(child, demand, isSizedHere);
    }

    private bool Controls(Axis axis) => axis.Pick(ControlWidth, ControlHeight);

    private static bool HasOwnSize(SceneObject child, Axis axis) =>
        child.AnchorMin.Along(axis) == child.AnchorMax.Along(axis)
        && child.Size.Along(axis) is not 0 and var size && size != child.SizeFromLayout.Along(axis);

    private readonly record struct Slot(SceneObject Child, Demand Demand, bool IsSizedHere);
}
