namespace Novaquill.Engine.Text;

/// <summary>
/// Text, with the tags b, i, u, color, size, link and sprite. It is aligned in its rectangle but not clipped by it, and a side
/// of no length sets no limit: such a label simply draws around its anchor.
/// </summary>
public sealed partial class Label(string text = "") : Graphic, IMeasured
{
    private const int FittingSteps = 7;

    private static readonly Vector2 Unlimited = new(float.PositiveInfinity);

    private Markup? _markup;
    private ShapedText? _shaped;
    private TextLayout? _shown;
    private TextLayout? _unwrapped;
    private TextLayout? _measured;
    private (TextLayout Layout, float Size)? _fitted;

    public string Text { get; set => Reshape(ref field, value ?? ""); } = text ?? "";

    /// <summary>The text without its tags. Character indices count in this.</summary>
    public string PlainText => Markup.PlainText;

    /// <summary>When false, tags are shown as they are written.</summary>
    public bool RichText { get; set => Reshape(ref field, value); } = true;

    public FontWeight Weight { get; set => Reshape(ref field, value); } = FontWeight.Bold;

    public float FontSize { get; set => Rearrange(ref field, value); } = 42;

    /// <summary>When set, the text shrinks from <see cref="FontSize"/> as far as this to fit its rectangle.</summary>
    public float? MinFontSize { get; set => Rearrange(ref field, value); }

    /// <summary>The size that it is drawn at, after shrinking.</summary>
    public float FittedFontSize => Fitted.Size;

    /// <summary>One of the points of <see cref="Anchor"/>. Centring goes by the height of the capitals.</summary>
    public Vector2 Alignment { get; set => Rearrange(ref field, value); } = Anchor.Center;

    public bool Wrap { get; set => Rearrange(ref field, value); }

    /// <summary>Cuts what does not fit the rectangle, even after shrinking, and ends it with "…".</summary>
    public bool Ellipsis { get; set => Rearrange(ref field, value); }

    /// <summary>Multiplies the distance from line to line.</summary>
    public float LineSpacing { get; set => Rearrange(ref field, value); } = 1;

    /// <summary>Units added between letters.</summary>
    public float LetterSpacing { get; set => Rearrange(ref field, value); }

    public float PreferredWidth => Arrange(ref _unwrapped, Frame(Unlimited.X, Unlimited)).Width * FullSize;

    // A size that is animated down to nothing must not be divided by.
    private float FullSize => Math.Max(FontSize, 0.01f);

    private Markup Markup => _markup ??= new Markup(Text, RichText);

    private ShapedText Shaped => _shaped ??= new ShapedText(Markup, Weight);

    private (TextLayout Layout, float Size) Fitted => _fitted ??= Fit();

    public float PreferredHeight(float width) =>
        Arrange(ref _measured, Frame(Limit(width) / FullSize, Unlimited)).Height * FullSize;

    protected internal override void OnResized() => _fitted = null;

    private static float Limit(float length) => length > 0 ? length : float.PositiveInfinity;

    private (TextLayout, float) Fit()
    {
        var room = new Vector2(Limit(Object.Size.X), Limit(Object.Size.Y));
        var size = MinFontSize is { } least && least < FullSize ? Shrink(room, least) : FullSize;
        return (Arrange(ref _shown, Frame(room.X / size, Ellipsis ? room / size : Unlimited)), size);
    }

    private float Shrink(Vector2 room, float least)
    {
        if (!Wrap) return Math.Clamp(Arrange(ref _shown, Frame(Unlimited.X, Unlimited)).LargestSizeIn(room), least, FullSize);
        if (Fits(FullSize)) return FullSize;

        var (fitting, tooLarge) = (least, FullSize);
        for (var i = 0; i < FittingSteps; i++)
        {
            var middle = (fitting + tooLarge) / 2;
            if (Fits(middle)) fitting = middle;
            else tooLarge = middle;
        }

        return Math.Max(fitting, float.Epsilon);

        bool Fits(float size)
        {
            var tried = Arrange(ref _shown, Frame(room.X / size, Unlimited));
            return !tried.SplitsAWord && tried.LargestSizeIn(room) >= size;
        }
    }

    // Whatever has no effect is left out, so that most layouts outlast a change of size.
    private TextFrame Frame(float width, Vector2 cutOff) => new(
        FontSize: Shaped.DependsOnFontSize ? FullSize : 1,
        Align: Alignment.X,
        LineSpacing,
        LetterSpacing / FullSize,
        WrapWidth: Wrap ? width : Unlimited.X,
        cutOff);

    private TextLayout Arrange(ref TextLayout? kept, TextFrame frame)
    {
        return kept = IfSame(_shown) ?? IfSame(_unwrapped) ?? IfSame(_measured) ?? new TextLayout(Shaped, frame);

        TextLayout? IfSame(TextLayout? layout) => layout?.Frame == frame ? layout : null;
    }

    private void Reshape<T>(ref T field, T value)
    {
        if (!Change(ref field, value)) return;

        (_markup, _shaped, _fitted) = (null, null, null);
        _shown = _unwrapped = _measured = null;
        InvalidateLayout();
    }

    private void Rearrange<T>(ref T field, T value)
    {
        if (!Change(ref field, value)) return;

        _fitted = null;
        InvalidateLayout();
    }
}
