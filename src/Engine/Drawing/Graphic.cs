namespace Novaquill.Engine.Drawing;

/// <summary>A component that draws, under its object's children. The pointer passes through it unless it takes hits.</summary>
public abstract class Graphic : Component, IHitArea
{
    private long _recoloredInFrame = -1;

    public Color Color
    {
        get;
        set
        {
            if (IsRunning && field.WithAlpha(1) != value.WithAlpha(1)) _recoloredInFrame = Time.Frame;
            Change(ref field, value);
        }
    } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether it stops the pointer, however transparent it is.</summary>
    public bool TakesHits { get; set; }

    /// <summary>The hue changed in this frame, so a picture baked in it would be used only once.</summary>
    protected bool IsRecoloring => _recoloredInFrame == Time.Frame;

    public virtual bool Hits(Vector2 localPoint) => TakesHits && Object.Rect.Contains(localPoint);

    protected internal abstract void Draw(in DrawContext context);
}
