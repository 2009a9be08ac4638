/*
 * Edits a string through the captured keyboard. BeginEditing takes the capture, after which OnText
 * and OnKey build a new string and assign it to Value; the base class calls Show if it changed,
 * which refreshes the labels. OnUpdate places the text in every frame, and while editing it also
 * blinks the caret and checks whether editing must end.
 */
using System.Globalization;

namespace Novaquill.Engine.Controls;

/// <summary>
/// One line of typed text. A click gives it the keyboard, until Enter, the back key or a press somewhere else.
/// It places its two labels itself, and keeps the end of a long text in view.
/// </summary>
public sealed class TextField(Label label, Label? placeholder = null) : ValueControl<string>(""), IClickTarget, IKeyTarget
{
    private const double BlinkSeconds = 0.5;

    private readonly Shape _caret = new Shape(label.Color).Inactive();
    private readonly Mask _window = new();
    private double _blinkStart;

    /// <summary>Raised with the text when the player presses Enter.</summary>
    public event Action<string>? Submitted;

    public bool IsEditing { get; private set; }

    /// <summary>Typing stops at this length.</summary>
    public int MaxLength { get; set; } = int.MaxValue;

    public bool DigitsOnly { get; set; }

    private protected override bool ShrinksWhenPressed => false;

    public void BeginEditing()
    {
        if (!TakesClicks) return;

        IsEditing = true;
        Keyboard.Capture(this);
        Show();
    }

    public void EndEditing()
    {
        IsEditing = false;
        Keyboard.Release(this);
        _caret.SetActive(false);
    }

    void IClickTarget.OnClick(PointerEvent pointer) => BeginEditing();

    void IKeyTarget.OnText(string text)
    {
        var value = Value;
        foreach (var rune in text.EnumerateRunes())
        {
            var isAllowed = DigitsOnly ? rune.Value is >= '0' and <= '9' : !System.Text.Rune.IsControl(rune);
            // Length counts UTF-16 units: an emoji that needs two is skipped when one is left,
            // though a later, shorter character may still fit.
            if (isAllowed && value.Length + rune.Utf16SequenceLength <= MaxLength) value += rune;
        }

        Value = value;
    }

    void IKeyTarget.OnKey(Key key)
    {
        // Cuts at the start of the last text element, so a letter and its combining accent go
        // together. An empty text has no last element to index.
        if (key == Key.Backspace && Value.Length > 0) Value = Value[..StringInfo.ParseCombiningCharacters(Value)[^1]];
        // Editing ends before Submitted is raised, so a listener can call BeginEditing and keep
        // the keyboard. Escape keeps the typed text.
        if (key is Key.Enter or Key.Escape) EndEditing();
        if (key == Key.Enter) Guard.RunEach(Submitted, Value);
    }

    protected internal override void OnAttached()
    {
        Object.Add(_window).Stretched(label.FontSize / 2, 0, label.FontSize / 2, 0);
        if (placeholder is not null) _window.Add(placeholder).At(Anchor.Left).Alignment = Anchor.Left;

        (label.RichText, label.Wrap, label.Alignment) = (false, false, Anchor.Left);
        _window.Holding(label, _caret.Sized(label.FontSize / 14, label.FontSize * 1.1f));
        Show();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        EndEditing();
    }

    protected internal override void OnUpdate()
    {
        base.OnUpdate();
        PlaceText();
        if (!IsEditing) return;

        // Even half seconds show the caret: 0.3 gives 0, shown; 0.7 gives 1, hidden. Show restarts
        // the count, so it stays visible while typing.
        _caret.SetActive((long)((Time.RealElapsed - _blinkStart) / BlinkSeconds) % 2 == 0);
        var isPressedElsewhere = Pointer.WasPressed && HitTest.TargetAt<TextField>(Pointer.Position) != this;
        if (isPressedElsewhere || !TakesClicks || !Object.IsShown) EndEditing();
    }

    private protected override void Show()
    {
        label.Text = Value;
        placeholder?.SetActive(Value.Length == 0);
        _blinkStart = Time.RealElapsed;
    }

    private void PlaceText()
    {
        var width = label.PreferredWidth;
        // With a window of 200, a caret of 2 and a text of 250, the start is -52 and the caret
        // ends exactly at the right edge. A text that fits starts at 0.
        var start = Math.Min(0, _window.Object.Size.X - _caret.Object.Size.X - width);
        label.At(Anchor.Left, start);
        _caret.At(Anchor.Left, start + width);
    }
}
