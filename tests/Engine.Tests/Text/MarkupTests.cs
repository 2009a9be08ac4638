/*
 * Checks how tags in a text become plain text and styles. Some tests look at the outcome through a
 * label, by its plain text or its width, and others read the styles of the parsed spans directly
 * through the Styles helper.
 */
namespace Novaquill.Engine.Tests.Text;

public sealed class MarkupTests
{
    /// <summary>
    /// A known tag goes even when its value is nonsense or it closes nothing, while unknown and
    /// unfinished tags stay. The text left by a removal is not read again, so "&lt;&lt;b&gt;&gt;"
    /// ends as "&lt;&gt;".
    /// </summary>
    [Theory]
    [InlineData("<b>bold</b> <I>and</I> <link=\"a b\"><u>more</u></link>", "bold and more")]
    [InlineData("<size=+5><color=\"red\">stray</color></b></size>", "stray")]
    [InlineData("PLAY <sprite index=0><sprite=1><sprite name=\"coin\">", "PLAY ")]
    [InlineData("<color=nonsense><size=>odd values", "odd values")]
    [InlineData("List<int>, a < b > c, <color=#fff", "List<int>, a < b > c, <color=#fff")]
    [InlineData("<<b>>", "<>")]
    public void Known_tags_are_removed_and_all_else_stays(string text, string plain) =>
        Assert.Equal(plain, new Label(text).PlainText);

    [Fact]
    public void Without_rich_text_tags_are_shown() =>
        Assert.Equal("<b>a</b>", new Label("<b>a</b>") { RichText = false }.PlainText);

    /// <summary>
    /// Three digits are doubled, so F80 becomes FF8800, and a missing alpha becomes FF. Five digits
    /// give no colour.
    /// </summary>
    [Theory]
    [InlineData("#F80", "FF8800FF")]
    [InlineData("#761DAD", "761DADFF")]
    [InlineData("\"#6CFFFD80\"", "6CFFFD80")]
    [InlineData("yellow", "FFFF00FF")]
    [InlineData("'Grey'", "808080FF")]
    [InlineData("#12345", null)]
    public void Colours_are_read(string value, string? hex) => Assert.Equal(hex, Styles($"<color={value}>a")[0].Color?.ToHex());

    /// <summary>
    /// The base size is 40, so +10 makes 50, and 50 / 40 is 1.25. NaN leaves the size alone. The
    /// width stands in for the size, as it grows in proportion.
    /// </summary>
    [Theory]
    [InlineData("20", 0.5f)]
    [InlineData("+10", 1.25f)]
    [InlineData("-10", 0.75f)]
    [InlineData("70%", 0.7f)]
    [InlineData("NaN", 1)]
    public void Sizes_are_read(string value, float share)
    {
        var sized = new Label($"<size={value}>word</size>") { FontSize = 40 };
        Assert.Equal(share, sized.PreferredWidth / new Label("word") { FontSize = 40 }.PreferredWidth, 0.001f);
    }

    [Fact]
    public void A_closing_tag_ends_the_latest_tag_of_its_own_kind()
    {
        var styles = Styles("<color=red><b>a<color=blue>b</b>c</color>d</color>e");

        // The five spans are the letters a to e. The tag that closes bold leaves blue in force for
        // c, and the first closing colour ends blue, which brings red back for d.
        Assert.Equal([true, true, false, false, false], styles.Select(style => style.Bold));
        Assert.Equal(["FF0000FF", "0000FFFF", "0000FFFF", "FF0000FF", null], styles.Select(style => style.Color?.ToHex()));
    }

    private static TextStyle[] Styles(string text) => [.. new Markup(text, isRich: true).Spans.Select(span => span.Style)];
}
