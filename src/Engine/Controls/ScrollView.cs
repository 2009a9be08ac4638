namespace Novaquill.Engine.Controls;

/// <summary>
/// A window onto longer content, moved by dragging or by the mouse wheel. Content with no breadth of its own gets the view's,
/// and a layout or a text with no length of its own is kept as long as it needs to be.
/// </summary>
public sealed class ScrollView(ISceneNode content, Axis axis = Axis.Vertical) : Component, IHitArea, IDragTarget, IScrollTarget
{
    private const float PixelsPerNotch = 220;
    private const float SlowestPixelsPerSecond = 20;

    // How fast each motion dies away, per second.
    private const float Friction = 2.6f;
    private const float FrictionPastEnd = 30;
    private const float Spring = 14;
    private const float DragMemory = 25;

    private float? _destination;
    private float _velocity;
    private float _lastOffset;
    private Scrollbar? _scrollbar;

    /// <summary>Raised, with the normalised position, in each frame in which the content has moved.</summary>
    public event Action<float>? Scrolled;

    public SceneObject Content => content.Object;

    public Axis Axis => axis;

    public bool IsDragging { get; private set; }

    /// <summary>How far the content has moved from its start, in its own units. Setting it ends any motion.</summary>
    public float Offset
    {
        get => Forward(Content.AnchoredPosition);
        set
        {
            Stop();
            MoveTo(value);
        }
    }

    public float MaxOffset => Math.Max(0, Content.Size.Along(axis) - Length);

    /// <summary>0 at the top or the left, 1 at the other end.</summary>
    public float NormalizedPosition
    {
        get => MaxOffset > 0 ? Math.Clamp(Offset / MaxOffset, 0, 1) : 0;
        set
        {
            Layout.RebuildDirty();
            Offset = Math.Clamp(value, 0, 1) * MaxOffset;
        }
    }

    /// <summary>The colour of a slim bar that shows while the content moves. Without one there is no bar.</summary>
    public Color? ScrollbarColor { get; init; }

    internal float Length => Object.Size.Along(axis);

    private float UnitsPerPixel => 1 / Object.ScreenScale.Along(axis);

    private bool CanMove => IsRunning && Object.IsInteractable && MaxOffset > 0;

    /// <summary>Glides to an offset, or as near to it as the content reaches.</summary>
    public void GlideTo(float offset) => (_destination, _velocity) = (offset, 0);

    /// <summary>Brings something inside the content to the middle of the view.</summary>
    public void CenterOn(ISceneNode node, bool glide = false)
    {
        Layout.RebuildDirty();
        var center = node.Object.Rect.Center;
        for (var step = node.Object; step is not null && step != Content; step = step.Parent)
            center = Vector2.Transform(center, step.LocalToParent);

        var offset = Within(-Forward(center) - Length / 2);
        if (glide) GlideTo(offset);
        else Offset = offset;
    }

    public void Stop() => (_destination, _velocity) = (null, 0);

    public bool Hits(Vector2 localPoint) => Object.Rect.Contains(localPoint);

    void IScrollTarget.OnScroll(float notches)
    {
        if (CanMove && !IsDragging) GlideTo(Within((_destination ?? Offset) - notches * PixelsPerNotch * UnitsPerPixel));
    }

    void IDragTarget.OnDragStart(PointerEvent pointer)
    {
        IsDragging = CanMove;
        Stop();
    }

    void IDragTarget.OnDrag(PointerEvent pointer)
    {
        if (!IsDragging) return;

        var pulled = Within(Offset) + Elastic.Pull(Offset - Within(Offset), Length) + Forward(pointer.Delta) * UnitsPerPixel;
        MoveTo(Within(pulled) + Elastic.Give(pulled - Within(pulled), Length));
    }

    void IDragTarget.OnDragEnd(PointerEvent pointer) => IsDragging = false;

    protected internal override void OnAttached()
    {
        var across = axis.Pick(Axis.Vertical, Axis.Horizontal);
        var size = Content.SizeDelta;
        var start = axis.Pick(Anchor.Left, Anchor.Top);
        var stretches = size.Along(across) == 0 || Content.AnchorMin.Along(across) != Content.AnchorMax.Along(across);

        Object.GetOrAttach<Mask>();
        Object.Add(Content).At(start);
        if (stretches) (Content.AnchorMin, Content.AnchorMax) = (start.With(across, 0), start.With(across, 1));

        var canMeasure = Content.Get<LayoutGroup>() is not null || Content.Get<IMeasured>() is not null;
        if (size.Along(axis) == 0 && canMeasure && Content.Get<FitToContent>() is null)
            Content.Attach(new FitToContent { Width = axis == Axis.Horizontal, Height = axis == Axis.Vertical });

        if (ScrollbarColor is { } color) _scrollbar = Object.Add(new Scrollbar(this, color));
    }

    protected override void OnDisable()
    {
        IsDragging = false;
        Stop();
    }

    protected internal override void OnLateUpdate()
    {
        var seconds = Time.RealDelta;
        if (IsDragging && seconds > 0) _velocity = float.Lerp((Offset - _lastOffset) / seconds, _velocity, Remaining(DragMemory));
        else if (_destination is { } destination) Glide(destination);
        else if (_velocity != 0 || Offset != Within(Offset)) Coast(seconds);

        if (Offset == _lastOffset) return;

        _lastOffset = Offset;
        _scrollbar?.Show();
        Guard.RunEach(Scrolled, NormalizedPosition);
    }

    /// <summary>A motion on screen, as a change of the offset.</summary>
    internal float Forward(Vector2 motion) => axis.Pick(-motion.X, motion.Y);

    private static float Remaining(float rate) => MathF.Exp(-rate * Time.RealDelta);

    private void Glide(float destination)
    {
        Layout.RebuildDirty();
        MoveTo(Elastic.Settle(Offset, Within(destination), Spring));
        if (Offset == Within(destination)) _destination = null;
    }

    private void Coast(float seconds)
    {
        // Content that was filled in this frame must have its length before it is judged to be past its end.
        Layout.RebuildDirty();
        var isCaught = Pointer.WasPressed && HitTest.ObjectAt(Pointer.Position)?.IsInside(Object) == true;
        _velocity *= Remaining(Offset == Within(Offset) ? Friction : FrictionPastEnd);
        if (isCaught || Math.Abs(_velocity) < SlowestPixelsPerSecond * UnitsPerPixel) _velocity = 0;

        var offset = Offset + _velocity * seconds;
        MoveTo(Elastic.Settle(offset, Within(offset), Spring));
    }

    private float Within(float offset) => Math.Clamp(offset, 0, MaxOffset);

    private void MoveTo(float offset) =>
        Content.AnchoredPosition = Content.AnchoredPosition.With(axis, axis.Pick(-offset, offset));
}
