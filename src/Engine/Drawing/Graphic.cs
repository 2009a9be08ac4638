using SkiaSharp;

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

    internal static Graphic? BeingDrawn { get; private set; }

    /// <summary>Where it was in the last picture's list, if it was there at all.</summary>
    internal int PlaceInList { get; set; }

    /// <summary>Nothing beneath its rectangle shows through.</summary>
    internal virtual bool IsOpaque => false;

    /// <summary>
    /// What it draws depends on other objects, so no part of the last picture can be kept, and it reads what is drawn before
    /// it from the window.
    /// </summary>
    internal virtual bool NeedsWholeScreen => false;

    /// <summary>The hue changed in this frame, so a picture baked in it would be used only once.</summary>
    protected bool IsRecoloring => _recoloredInFrame == Time.Frame;

    public virtual bool Hits(Vector2 localPoint) => TakesHits && Object.Rect.Contains(localPoint);

    /// <summary>The area, in drawing units, outside which it draws nothing. Only this is drawn again when it changes.</summary>
    internal virtual SKRect Reach(in DrawContext context) => context.Bounds;

    internal void DrawSafely(in DrawContext context) => Safely(context, isReading: false);

    /// <summary>Reads from the window what is drawn before it, which has to be there, before it is drawn.</summary>
    internal void ReadBackSafely(in DrawContext context) => Safely(context, isReading: true);

    protected internal abstract void Draw(in DrawContext context);

    /// <inheritdoc cref="ReadBackSafely"/>
    protected internal virtual void ReadBack(in DrawContext context) { }

    private void Safely(in DrawContext context, bool isReading)
    {
        if (!IsRunning) return;

        BeingDrawn = this;
        try
        {
            if (isReading) ReadBack(context);
            else Draw(context);
        }
        catch (Exception exception)
        {
            // It would fail again in every frame.
            Enabled = false;
            Guard.Report(exception);
        }

        BeingDrawn = null;
    }
}
