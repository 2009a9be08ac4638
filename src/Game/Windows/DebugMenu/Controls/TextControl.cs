namespace Novaquill.Game.Windows.DebugMenu.Controls;

/// <summary>A name with its value beside it or, if the value is long, below it. The row is as tall as they need.</summary>
internal sealed class TextControl : DebugControl
{
    private Func<string?>? _getValue;

    public TextControl(string name, string? value, bool isLong)
    {
        LabelText = DebugLook.Text(name).SetActive(name.Length > 0);
        LabelText.Weight = FontWeight.ExtraBold;
        if (!isLong) ValueText.Aligned(Anchor.Right).With(new LayoutElement { FlexibleWidth = 1 });

        LinearLayout layout = isLong ? new VerticalLayout() : new HorizontalLayout { Alignment = Anchor.Left };
        (layout.Padding, layout.Spacing) = (DebugLook.RowPadding, DebugLook.Gap);
        this.With(DebugLook.Plate(DebugLook.Surface), layout).Holding(LabelText, ValueText);
        SetValue(value);
    }

    public Label LabelText { get; }
    public Label ValueText { get; } = DebugLook.Text();

    public void SetValue(string? value)
    {
        ValueText.Text = value?.TrimEnd('\n') ?? "";
        ValueText.SetActive(ValueText.Text.Length > 0);
    }

    public TextControl Following(Func<string?> getValue)
    {
        _getValue = getValue;
        return this;
    }

    protected override void OnUpdate()
    {
        if (_getValue is not null) SetValue(_getValue());
    }
}
