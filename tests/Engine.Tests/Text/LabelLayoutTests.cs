/*
 * Checks where a label puts its characters, without drawing anything. The tests give labels a
 * text, a size and layout options, and read the result back through character rectangles,
 * preferred sizes and the fitted font size. Most labels are laid out on their own; only the search
 * for a word or link under a point puts one on the stage, because it needs screen positions.
 */
namespace Novaquill.Engine.Tests.Text;

public sealed class LabelLayoutTests : StageTest
{
    private const string Sentence = "The quick brown fox jumps over the lazy dog";

    /// <summary>
    /// A bar marks the start of a new line. Spaces and line feeds belong to the line they end, a
    /// word too long for the width is split between letters, and a width of 0 sets no limit.
    /// </summary>
    [Theory]
    [InlineData("one two three", 190, "one two |three")]
    [InlineData("well-known", 150, "well-|known")]
    [InlineData("one\n\ntwo", 500, "one\n|\n|two")]
    [InlineData("WWWWW", 100, "WW|WW|W")]
    [InlineData("https://novaquill/data/Image.png", 420, "https://novaquill/|data/Image.png")]
    [InlineData(@"C:\Users\someone\Image.png", 400, @"C:\Users\someone\|Image.png")]
    [InlineData("no rectangle, no limit", 0, "no rectangle, no limit")]
    public void Lines_break_between_words_where_they_can(string text, float width, string lines) =>
        Assert.Equal(lines, LinesOf(new Label(text) { Wrap = true }.Sized(width, 0)));

    [Fact]
    public void Text_fits_on_one_line_in_the_width_that_it_asks_for()
    {
        var label = new Label(Sentence) { Wrap = true, FontSize = 37, LetterSpacing = 3 };
        var oneLine = label.PreferredHeight(0);

        Assert.Equal(oneLine, label.PreferredHeight(label.PreferredWidth));
        // One unit less than the preferred width forces a second line, so the preferred width is
        // not larger than needed by a unit or more.
        Assert.Equal(2 * oneLine, label.PreferredHeight(label.PreferredWidth - 1), 0.01f);
    }

    /// <summary>
    /// The margin of one unit keeps mere rounding from passing as kerning.
    /// </summary>
    [Fact]
    public void Pairs_of_letters_are_kerned() =>
        Assert.True(new Label("AV").PreferredWidth < new Label("A").PreferredWidth + new Label("V").PreferredWidth - 1);

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1, 0)]
    public void Text_meets_its_rectangle_at_the_point_of_alignment(float x, float y)
    {
        var point = new Vector2(x, y);
        var label = new Label { Alignment = point }.Sized(400, 200).Pivoted(Anchor.Left);
        label.Text = "Word";

        var text = Rect.Between(label.CharacterRect(0).Min, label.CharacterRect(3).Max);
        // The same fraction of both rectangles must coincide: (0.5, 0.5) compares their centres
        // and (0, 1) their top left corners, as Y grows upwards.
        Assert.Equal(0, Vector2.Distance(label.Object.Rect.Min + label.Object.Size * point, text.Min + text.Size * point), 0.01f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Text_shrinks_to_fit_and_grows_back_when_there_is_room(bool wrap)
    {
        var label = new Label(Sentence) { FontSize = 80, MinFontSize = 10, Wrap = wrap, Ellipsis = true }.Sized(400, 150);

        // The lower bounds keep the label from passing with a needlessly small size. Wrapped text
        // can stay larger because it also uses the height.
        Assert.InRange(label.FittedFontSize, wrap ? 38 : 18, 79);
        var cells = Enumerable.Range(0, label.CharacterCount).Where(i => Sentence[i] != ' ').Select(label.CharacterRect);
        // A character cut off by an ellipsis has a cell of no width, so a positive width shows
        // that the text was shrunk and not cut.
        Assert.All(cells, cell => Assert.True(cell.Width > 0 && label.Object.Rect.Contains(cell.Center)));

        // The text does not fit into 20 by 20 at any allowed size, so the minimum is used. The
        // wide rectangle then brings the same label back to its full 80.
        Assert.Equal(10, label.Sized(20, 20).FittedFontSize);
        Assert.Equal(80, label.Sized(2000, 150).FittedFontSize);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_ellipsis_ends_what_does_not_fit(bool wrap)
    {
        var label = new Label(Sentence) { Wrap = wrap, Ellipsis = true, Alignment = Anchor.TopLeft }.Sized(300, 110);

        var cut = label.CharacterRect(label.CharacterCount - 1);
        Assert.Equal(0, cut.Width);
        // The rectangle runs from -150 to 150. The cut must lie in its right half and still leave
        // room for the ellipsis before the edge.
        Assert.InRange(cut.X, 0, 150 - new Label("…").PreferredWidth);
        // Wrapped text is cut on a lower line, which has a smaller Y; unwrapped text is cut on the
        // line where it began.
        Assert.Equal(wrap, cut.Y < label.CharacterRect(0).Y);
    }

    [Theory]
    [InlineData("ead", "Read", null)]
    [InlineData("erms", "Terms", "https://example.com/?a=1")]
    [InlineData(" of", null, "https://example.com/?a=1")]
    [InlineData("won", "won't", null)]
    public void The_word_and_the_link_under_a_point_are_found(string startingAt, string? word, string? link)
    {
        var text = "Read <sprite=0> the <link=\"https://example.com/?a=1\"><u>Terms of Use</u></link>, won't you?";
        var label = Root.Add(new Label(text) { Wrap = true }.Sized(300, 400).Scaled(2).Rotated(30));

        // Aims at the first character of the given piece, so "ead" points inside "Read" and " of"
        // at a space, which has a link but no word. Scale and rotation make the label convert the
        // point back into its own space.
        var point = label.Object.ToScreen(label.CharacterRect(label.PlainText.IndexOf(startingAt)).Center);
        Assert.Equal((word, link), (label.WordAt(point), label.LinkAt(point)));
        Assert.Null(label.WordAt(Vector2.Zero));
    }

    [Fact]
    public void No_character_is_shown_as_a_box()
    {
        var text = new Markup("★ ✓ ₪5 ฿3 Ａ 漢 😀\t\r\n\0\u200B\uFFFF\uD800", isRich: true);
        var glyphs = new ShapedText(text, FontWeight.Bold).Glyphs;

        // Glyph 0 is the one a font shows for a character that it lacks.
        Assert.DoesNotContain(glyphs, glyph => glyph.Id == 0);
        Assert.Equal("★✓", string.Concat(glyphs.Where(glyph => glyph.Symbol is not null).Select(glyph => glyph.Character)));
        // The shekel sign is expected to be spelled out as ILS, with its one character covering
        // the width of the three letters.
        Assert.Equal(new Label("ILS").PreferredWidth, new Label("₪").CharacterRect(0).Width, 0.01f);
    }

    /// <summary>
    /// Groups the characters by the Y of their rectangles. GroupBy keeps the order of first
    /// appearance, so the lines come out from top to bottom.
    /// </summary>
    private static string LinesOf(Label label) => string.Join('|', label.PlainText.Index()
        .GroupBy(character => label.CharacterRect(character.Index).Y, character => character.Item)
        .Select(line => string.Concat(line)));
}
