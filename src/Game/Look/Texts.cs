namespace Novaquill.Game.Look;

/// <summary>
/// The kinds of text. Titles, numbers and captions are white, for the sky; headings and body text are ink, for cards.
/// </summary>
internal static class Texts
{
    private static readonly Shadow OnSky = new(Palette.Night.WithAlpha(0.35f), Blur: 0, Drop: 4);

    public static Label Title(string text = "") =>
        new(text) { FontSize = Sizes.Title, Weight = FontWeight.Black, Shadow = OnSky };

    public static Label Heading(string text = "") =>
        new(text) { FontSize = Sizes.Heading, Weight = FontWeight.Black, Color = Palette.Ink };

    /// <summary>Wraps at its width.</summary>
    public static Label Body(string text = "") =>
        new(text) { FontSize = Sizes.Body, Weight = FontWeight.SemiBold, Color = Palette.SoftInk, Wrap = true };

    public static Label Caption(string text = "") => new(text) { FontSize = Sizes.Caption, Weight = FontWeight.Bold };

    /// <summary>Counts, letters and the labels of buttons.</summary>
    public static Label Strong(string text = "", float size = Sizes.Body) =>
        new(text) { FontSize = size, Weight = FontWeight.Black };

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    public static Label Aligned(this Label label, Vector2 alignment)
    {
        label.Alignment = alignment;
        return label;
    }

    /// <summary>Lets a long text shrink to fit its rectangle.</summary>
    public static Label Shrinking(this Label label)
    {
        label.MinFontSize = Sizes.Smallest;
        return label;
    }
}
