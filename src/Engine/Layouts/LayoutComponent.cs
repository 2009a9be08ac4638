namespace Novaquill.Engine.Layouts;

/// <summary>A component that sizes or places objects, at the end of each frame in which what it depends on changed.</summary>
public abstract class LayoutComponent : Component
{
    internal bool IsDirty { get; set; }

    protected override void OnEnable() => Invalidate();

    protected internal override void OnResized() => Invalidate();

    protected internal override void OnContentChanged() => Invalidate();

    /// <summary>Stores a value that affects the arrangement.</summary>
    protected void Rearrange<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;

        field = value;
        Invalidate();
    }

    private void Invalidate()
    {
        if (IsDirty || !IsRunning) return;

        IsDirty = true;
        Layout.Enqueue(this);
    }
}
