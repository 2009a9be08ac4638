/*
 * Walks the tags from left to right, storing the text between them in _characters and a span for
 * each piece with the style in force. Opening tags are added to _open and refine _style, and a
 * closing tag takes one out again. Span positions count in PlainText, not in the tagged source:
 * "a<b>c</b>" gives "ac" with spans 0 to 1 and 1 to 2.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Novaquill.Engine.Text;

/// <summary>
/// A text split into its characters and their styles. Each kind of tag nests by itself, so misnested and stray closing tags do
/// no harm; whatever is not a tag that we know stays in the text.
/// </summary>
internal sealed partial class Markup
{
    private readonly StringBuilder _characters = new();
    private readonly List<(string Name, string Value)> _open = [];
    private TextStyle _style = TextStyle.Plain;

    public Markup(string text, bool isRich)
    {
        var done = 0;
        // Match.Empty is not a success, so plain text skips the loop and is appended whole below.
        for (var tag = isRich ? Tag().Match(text) : Match.Empty; tag.Success; tag = tag.NextMatch())
        {
            Append(text.AsSpan(done..tag.Index));
            Apply(tag.Groups["name"].Value.ToLowerInvariant(), tag.Groups["value"].Value, tag.Groups["close"].Success);
            done = tag.Index + tag.Length;
        }

        Append(text.AsSpan(done));
        PlainText = _characters.ToString();
    }

    public string PlainText { get; }

    public List<TextSpan> Spans { get; } = [];

    [GeneratedRegex(
        """
        <(?<close>/)(?<name>b|i|u|color|size|link)>
        | <(?<name>b|i|u)>
        | <(?<name>color|size|link|sprite)(\ (name|index))?=("(?<value>[^"<>]*)"|'(?<value>[^'<>]*)'|(?<value>[^<>\n]*))>
        """,
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant | RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Tag();

    private void Append(ReadOnlySpan<char> characters)
    {
        // Adjacent tags such as "<b><i>" have nothing between them and must not leave an empty
        // span.
        if (characters.IsEmpty) return;

        Spans.Add(new TextSpan(_characters.Length, _characters.Length + characters.Length, _style));
        _characters.Append(characters);
    }

    private void Apply(string name, string value, bool closes)
    {
        if (name == "sprite")
        {
            // A sprite's span has no length, so later characters keep their indices.
            Spans.Add(new TextSpan(_characters.Length, _characters.Length, _style, value));
        }
        else if (!closes)
        {
            _open.Add((name, value));
            _style = Restyle(_style, (name, value));
        }
        else if (_open.FindLastIndex(tag => tag.Name == name) is >= 0 and var index)
        {
            _open.RemoveAt(index);
            // Rebuilt from the tags still open, because an inner tag overwrites the outer value:
            // closing blue inside red must bring red back.
            _style = _open.Aggregate(TextStyle.Plain, Restyle);
        }
    }

    /// <summary>
    /// An unreadable colour or size keeps the surrounding one, yet its tag stays in _open to pair
    /// with its closing tag.
    /// </summary>
    private static TextStyle Restyle(TextStyle style, (string Name, string Value) tag) => tag.Name switch
    {
        "b" => style with { Bold = true },
        "i" => style with { Italic = true },
        "u" => style with { Underline = true },
        "color" => style with { Color = TagValues.ReadColor(tag.Value) ?? style.Color },
        "size" => style with { Size = TagValues.ReadSize(tag.Value) ?? style.Size },
        _ => style with { Link = tag.Value },
    };
}
