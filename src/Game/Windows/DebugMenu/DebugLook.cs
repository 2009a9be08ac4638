namespace Novaquill.Game.Windows.DebugMenu;

/// <summary>The plain, dark widgets of the testers' tools.</summary>
internal static class DebugLook
{
    public const float BarHeight = 140;
    public const float RowHeight = 92;
    public const float Gap = 12;
    public const float Edge = 28;

    public static readonly Padding RowPadding = new(24, 18);

    public static readonly Color Background = Color.Rgb(0x14161D);
    public static readonly Color Surface = Color.Rgb(0x20232E);
    public static readonly Color Key = Color.Rgb(0x363D55);
    public static readonly Color Accent = Color.Rgb(0x3F6FE0);

    public static Label Text(string text = "") =>
        new(text) { FontSize = 32, Weight = FontWeight.SemiBold, Alignment = Anchor.Left, Wrap = true };

    public static Shape Plate(Color color) => new(color, 14);

    /// <summary>A button as wide as the layout around it allows.</summary>
    public static LabeledButton Button(string name, string text)
    {
        var label = new Label(text) { FontSize = 32, Wrap = true, Ellipsis = true }.Shrinking().Stretched(16, 4, 16, 4);
        return new LabeledButton(label).Named(name).Sized(0, RowHeight).With(Plate(Key)).Holding(label);
    }

    /// <summary>Controls side by side, sharing the width equally.</summary>
    public static HorizontalLayout Strip() => new HorizontalLayout { Spacing = Gap, ExpandWidth = true }.Sized(0, RowHeight);

    public static VerticalLayout Column() => new() { Spacing = Gap, Padding = new Padding(Edge) };

    public static ScrollView Scrolling(ISceneNode content) =>
        new ScrollView(content) { ScrollbarColor = Palette.FaintInk }.Stretched();

    /// <summary>A routine that refreshes a window now and then, whenever it is open.</summary>
    public static IEnumerable<Wait> WhileShown(ISceneNode window, float intervalSeconds, Action refresh)
    {
        while (true)
        {
            if (window.Object.Active) refresh();
            yield return Wait.RealSeconds(intervalSeconds);
        }
    }

    /// <inheritdoc cref="Window(Label, Engine.Controls.Button?, Engine.Controls.Button, ISceneNode)"/>
    public static Shape Window(string title, Action close, ISceneNode content) =>
        Window(Texts.Strong(title, 48), left: null, Button("Close", "Close").Bind(close), content);

    /// <summary>Covers the screen, with a bar on top and the content below it.</summary>
    public static Shape Window(Label title, Button? left, Button close, ISceneNode content)
    {
        var bar = new Shape(Surface).Across(Anchor.Top, BarHeight).Holding(
            title.Shrinking().Stretched(240, 0, 240, 0), close.Sized(190, RowHeight).At(Anchor.Right, -Edge));
        if (left is not null) bar.Add(left).Sized(190, RowHeight).At(Anchor.Left, Edge);

        return new Shape(Background) { TakesHits = true }.Stretched().Holding(
            Stacks.Layer("SafeArea", content.Stretched(0, BarHeight, 0, 0), bar).With(new DebugMenuContentsResizer()));
    }
}
