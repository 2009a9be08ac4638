/*
 * Sizes, fades and drags the thumb of a ScrollView. Show restarts a countdown and has Follow lay
 * the object out from the view's state; OnUpdate then runs the countdown down and turns it into
 * the thumb's alpha. A drag only writes the view's NormalizedPosition, so the thumb itself moves
 * when Show is next called.
 */
namespace Novaquill.Engine.Controls;

/// <summary>A scroll view's slim thumb. It shows while the content moves, and can be dragged until it has faded.</summary>
internal sealed class Scrollbar(ScrollView view, Color color) : Component, IHitArea, IDragTarget
{
    private const float ThicknessInPixels = 10;
    private const float GripInPixels = 36;
    private const float ShortestInPixels = 90;
    private const float LingerSeconds = 0.9f;
    private const float FadeSeconds = 0.3f;

    private readonly Shape _thumb = new(color.WithAlpha(0), Shape.Round);
    private float _secondsLeft;
    private bool _isDragging;

    private float Travel => view.Length - Object.Size.Along(view.Axis);

    public void Show()
    {
        if (view.MaxOffset <= 0) return;

        _secondsLeft = LingerSeconds + FadeSeconds;
        Follow();
    }

    public bool Hits(Vector2 localPoint) => _secondsLeft > 0 && Object.Rect.Contains(localPoint);

    void IDragTarget.OnDragStart(PointerEvent pointer) => _isDragging = Object.IsInteractable;

    void IDragTarget.OnDrag(PointerEvent pointer)
    {
        // Dragging by the whole Travel changes the position by 1. The check on Travel prevents a
        // division by zero when the thumb fills the view.
        if (_isDragging && Travel > 0) view.NormalizedPosition -= view.Forward(pointer.Delta / Object.ScreenScale) / Travel;
    }

    void IDragTarget.OnDragEnd(PointerEvent pointer) => _isDragging = false;

    protected internal override void OnAttached() => Object.Add(_thumb);

    protected internal override void OnUpdate()
    {
        if (_secondsLeft <= 0) return;

        var isWanted = _isDragging || Object.ScreenRect.Contains(Pointer.Position);
        _secondsLeft = isWanted ? LingerSeconds + FadeSeconds : _secondsLeft - Time.RealDelta;
        // The ratio stays clamped at 1 until 0.3 seconds remain; at 0.15 the thumb has half its
        // alpha.
        _thumb.Alpha = color.A * Math.Clamp(_secondsLeft / FadeSeconds, 0, 1);
    }

    private void Follow()
    {
        var axis = view.Axis;
        var pixel = 1 / (Object.FindAbove<Canvas>()?.ScaleFactor ?? 1);
        // A view of 500 with a MaxOffset of 1500 gets 500 * 500 / 2000 = 125.
        var length = Math.Max(ShortestInPixels * pixel, view.Length * view.Length / (view.Length + view.MaxOffset));
        var position = view.NormalizedPosition;

        Object.At(axis.Pick(new Vector2(position, 0), new Vector2(1, 1 - position)));
        Object.Size = new Vector2(GripInPixels * pixel).With(axis, length);
        _thumb.Object.Size = new Vector2(ThicknessInPixels * pixel).With(axis, length - ThicknessInPixels * pixel);
    }
}
