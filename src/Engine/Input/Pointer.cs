namespace Novaquill.Engine.Input;

public enum PointerButton { Left, Right, Middle }

/// <summary>The one pointer, in screen pixels. The host queues what happens; each frame hands it to the targets.</summary>
public static class Pointer
{
    private const float DragSlack = 20;

    private static readonly Queue<Signal> Queued = new();
    private static readonly List<Vector2> FrameSamples = [];
    private static IPressTarget? _pressed;
    private static IClickTarget? _clicked;
    private static IDragTarget? _dragged;
    private static bool _isDragging;
    private static bool _owesRelease;
    private static Vector2 _pressPosition;
    private static int _extraFingers;

    private enum SignalKind { Move, Press, Release, Scroll }

    public static Vector2 Position { get; private set; }

    public static bool IsHeld { get; private set; }

    public static bool WasPressed { get; private set; }

    public static bool WasReleased { get; private set; }

    /// <summary>Every position that it passed through in this frame, oldest first.</summary>
    public static IReadOnlyList<Vector2> Samples => FrameSamples;

    /// <summary>When on, the right and middle buttons stand for two and three fingers.</summary>
    public static bool MultiTouch { get; set; } = true;

    public static int TouchCount => MultiTouch && _extraFingers > 0 ? _extraFingers : IsHeld ? 1 : 0;

    /// <summary>Whether a click here would do something; the window then shows a hand.</summary>
    public static bool IsOverControl => HitTest.TargetAt<IClickTarget>(Position) is { TakesClicks: true };

    public static void Move(Vector2 position) => Queued.Enqueue(new Signal(SignalKind.Move, position));

    public static void Press(PointerButton button = PointerButton.Left)
    {
        if (button == PointerButton.Left) Queued.Enqueue(new Signal(SignalKind.Press));
        else _extraFingers = button == PointerButton.Right ? 2 : 3;
    }

    public static void Release(PointerButton button = PointerButton.Left)
    {
        if (button == PointerButton.Left) Queued.Enqueue(new Signal(SignalKind.Release));
        else _extraFingers = 0;
    }

    public static void Scroll(float notches) => Queued.Enqueue(new Signal(SignalKind.Scroll, new Vector2(0, notches)));

    internal static void Dispatch()
    {
        (WasPressed, WasReleased, _owesRelease) = (false, _owesRelease, false);
        FrameSamples.Clear();
        while (Queued.TryPeek(out var signal))
        {
            // One press or release a frame, so that code which only polls sees even the quickest click.
            if (signal.Kind is SignalKind.Press or SignalKind.Release && (WasPressed || WasReleased)) break;

            Guard.Run(Handle, Queued.Dequeue());
        }
    }

    /// <summary>Lets go without a click.</summary>
    internal static void Cancel()
    {
        Queued.Clear();
        _extraFingers = 0;
        _clicked = null;

        // This happens between frames, so code that polls has yet to see it.
        _owesRelease |= IsHeld;
        Guard.Run(OnRelease);
    }

    internal static void Reset()
    {
        Cancel();
        WasPressed = WasReleased = _owesRelease = false;
        Position = default;
        MultiTouch = true;
    }

    private static void Handle(Signal signal)
    {
        switch (signal.Kind)
        {
            case SignalKind.Move: OnMove(signal.Value); break;
            case SignalKind.Press: OnPress(); break;
            case SignalKind.Release: OnRelease(); break;
            case SignalKind.Scroll: HitTest.TargetAt<IScrollTarget>(Position)?.OnScroll(signal.Value.Y); break;
        }
    }

    private static void OnPress()
    {
        if (IsHeld) return;

        IsHeld = WasPressed = true;
        _pressPosition = Position;
        var hit = HitTest.ObjectAt(Position);
        _pressed = HitTest.TargetOf<IPressTarget>(hit);
        _clicked = HitTest.TargetOf<IClickTarget>(hit);
        _dragged = HitTest.TargetOf<IDragTarget>(hit);
        _pressed?.OnPointerDown(Now());
    }

    private static void OnMove(Vector2 position)
    {
        var delta = position - Position;
        Position = position;
        FrameSamples.Add(position);
        if (!IsHeld) return;

        Living(_pressed)?.OnPointerMove(Now(delta));
        if (!_isDragging && Vector2.Distance(position, _pressPosition) > DragSlack) StartDrag();
        if (_isDragging) Living(_dragged)?.OnDrag(Now(delta));
    }

    private static void StartDrag()
    {
        if (Living(_dragged) is not { } dragged) return;

        _isDragging = true;
        _clicked = null;

        // A button inside a scrolling list lets go as soon as the list moves.
        if (_pressed is Component pressed && dragged is Component dragger && pressed.Object != dragger.Object)
        {
            Living(_pressed)?.OnPointerUp(Now());
            _pressed = null;
        }

        dragged.OnDragStart(Now());
    }

    private static void OnRelease()
    {
        if (!IsHeld) return;

        var (pressed, clicked, dragged) = (_pressed, _clicked, _isDragging ? _dragged : null);
        (_pressed, _clicked, _dragged) = (null, null, null);
        IsHeld = _isDragging = false;
        WasReleased = true;

        Living(pressed)?.OnPointerUp(Now());
        if (clicked is { TakesClicks: true } && clicked == HitTest.TargetAt<IClickTarget>(Position)) clicked.OnClick(Now());
        Living(dragged)?.OnDragEnd(Now());
    }

    private static PointerEvent Now(Vector2 delta = default) => new(Position, delta, _pressPosition);

    private static T? Living<T>(T? target) where T : class => target is Component { IsAlive: true } ? target : null;

    private readonly record struct Signal(SignalKind Kind, Vector2 Value = default);
}
