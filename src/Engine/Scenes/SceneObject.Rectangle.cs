namespace Novaquill.Engine.Scenes;

public sealed partial class SceneObject
{
    private Vector2 _size;

    /// <summary>The lower left anchor, as a share of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set => Reshape(ref field, value); } = Anchor.Center;

    /// <summary>The upper right anchor. Where the two anchors differ, the object stretches with its parent.</summary>
    public Vector2 AnchorMax { get; set => Reshape(ref field, value); } = Anchor.Center;

    /// <summary>The point of its own rectangle that it is positioned by, and turns and scales about.</summary>
    public Vector2 Pivot { get; set => Reshape(ref field, value); } = Anchor.Center;

    /// <summary>How much larger it is than the span between its anchors: its whole size, where they coincide.</summary>
    public Vector2 SizeDelta { get; set => Reshape(ref field, value); }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set => Move(ref field, value); }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation
    {
        get;
        set
        {
            if (field != value) _turnedInFrame = Time.Frame;
            Move(ref field, value);
        }
    }

    public Vector2 Scale
    {
        get;
        set
        {
            if (field != value) _scaledInFrame = Time.Frame;
            Move(ref field, value);
        }
    } = Vector2.One;

    /// <summary>The size that the anchors and <see cref="SizeDelta"/> come to.</summary>
    public Vector2 Size
    {
        get => _size;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>Its rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Rect => new(-Pivot * _size, _size);

    /// <summary>The lower left corner's offset from the lower left anchor. Setting it leaves the opposite corner.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner's offset from the upper right anchor. Setting it leaves the opposite corner.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + SizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The pivot in the parent's space.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    /// <summary>The pivot in screen pixels, whatever canvas it is on.</summary>
    public Vector2 ScreenPosition
    {
        get => ToScreen(Vector2.Zero);
        set
        {
            var local = Parent?.FromScreen(value) ?? value;
            if (float.IsFinite(local.X)) LocalPosition = local;
        }
    }

    /// <summary>The pivot in world units on a camera's canvas, and in screen pixels on an overlay canvas.</summary>
    public Vector2 WorldPosition
    {
        get => ToWorld(Vector2.Zero);
        set => ScreenPosition = IsOnOverlay ? value : Screen.FromWorld(value);
    }

    /// <summary>Its rectangle in screen pixels, from the two opposite corners.</summary>
    public Rect ScreenRect => Rect.Between(ToScreen(Rect.Min), ToScreen(Rect.Max));

    /// <summary>Screen pixels per unit of its own space.</summary>
    public Vector2 ScreenScale => IsRootCanvas ? new Vector2(Canvas.ScaleFactor) : Scale * (Parent?.ScreenScale ?? Vector2.One);

    /// <summary>From its own space to screen pixels. Drawing and hit testing both go by it.</summary>
    public Matrix3x2 LocalToScreen =>
        IsRootCanvas ? Canvas.ToScreen : LocalToParent * (Parent?.LocalToScreen ?? Matrix3x2.Identity);

    /// <summary>The size that a layout last chose for it. While it still has that size, the layout goes on choosing.</summary>
    internal Vector2 SizeFromLayout { get; set; }

    internal Matrix3x2 LocalToParent
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0) matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    private Vector2 AnchorSpan => (Parent?._size ?? default) * (AnchorMax - AnchorMin);

    private Vector2 AnchorPoint =>
        Parent is null ? default : Parent._size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot - Parent.Pivot);

    private bool IsOnOverlay => FindAbove<Canvas>()?.Root.Space == CanvasSpace.Overlay;

    public Vector2 ToScreen(Vector2 localPoint) => Vector2.Transform(localPoint, LocalToScreen);

    /// <summary>A screen point in this object's space. Not a number while the object is scaled to nothing.</summary>
    public Vector2 FromScreen(Vector2 screenPoint)
    {
        Matrix3x2.Invert(LocalToScreen, out var inverse);
        return Vector2.Transform(screenPoint, inverse);
    }

    public Vector2 ToWorld(Vector2 localPoint) => IsOnOverlay ? ToScreen(localPoint) : Screen.ToWorld(ToScreen(localPoint));

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }

    internal void RefreshSize()
    {
        var size = IsRootCanvas ? Canvas.Size : AnchorSpan + SizeDelta;
        if (size != _size)
        {
            _size = size;
            NoteResize();
            foreach (var component in _components) component.OnResized();
            foreach (var child in _children) child.RefreshSize();
            Parent?.NotifyContentChanged();
        }
    }

    private void Move<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value)) return;

        field = value;
        Redraw();
    }

    private void Reshape(ref Vector2 field, Vector2 value)
    {
        Move(ref field, value);
        RefreshSize();
    }

    private Place CapturePlace() => new(ScreenPosition, ScreenScale, Rotation + ParentRotation(), _size);

    private void RestorePlace(Place place)
    {
        var scale = place.Scale / (Parent?.ScreenScale ?? Vector2.One);
        if (float.IsFinite(scale.X) && float.IsFinite(scale.Y)) Scale = scale;
        Rotation = place.Rotation - ParentRotation();
        Size = place.Size;
        ScreenPosition = place.Position;
    }

    private float ParentRotation() => Parent is null ? 0 : Parent.Rotation + Parent.ParentRotation();

    private readonly record struct Place(Vector2 Position, Vector2 Scale, float Rotation, Vector2 Size);
}
