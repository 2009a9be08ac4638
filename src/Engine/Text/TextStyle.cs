namespace Novaquill.Engine.Text;

/// <summary>A font size that a tag asks for: a share of the label's size, plus so many units.</summary>
internal readonly record struct TextSize(float Share, float Units)
{
    public static readonly TextSize Normal = new(1, 0);

    /// <summary>As a multiple of the label's size.</summary>
    public float InEms(float fontSize) => Units == 0 ? Share : Math.Max(0, Share + Units / fontSize);
}

/// <summary>What the open tags say about a stretch of text. Without a colour it takes the label's.</summary>
internal sealed record TextStyle(bool Bold, bool Italic, bool Underline, Color? Color, TextSize Size, string? Link)
{
    public static readonly TextStyle Plain = new(false, false, false, null, TextSize.Normal, null);
}

/// <summary>A stretch of the plain text in one style, or a sprite (by name or index), which takes up no characters.</summary>
internal readonly record struct TextSpan(int Start, int End, TextStyle Style, string? Sprite = null);
