using System.Globalization;

namespace Novaquill.Engine.Text;

/// <summary>Reads the values of the colour and size tags. A value that makes no sense reads as none.</summary>
internal static class TagValues
{
    private const float LargestSize = 2000;

    /// <summary>#RGB, #RGBA, #RRGGBB, #RRGGBBAA or a web colour's name.</summary>
    public static Color? ReadColor(string value)
    {
        if (value is ['#', .. { Length: 3 or 4 } digits]) value = string.Concat(digits.Select(digit => $"{digit}{digit}"));
        if (Color.TryParse(value, out var color)) return color;

        var named = System.Drawing.Color.FromName(value.Replace("grey", "gray", StringComparison.OrdinalIgnoreCase));
        return named.IsKnownColor ? Color.FromBytes(named.R, named.G, named.B, named.A) : null;
    }

    /// <summary>Units (40), units more or less than the label's size (+5, -5), or a share of it (70%).</summary>
    public static TextSize? ReadSize(string value)
    {
        var isNumber = float.TryParse(value.TrimEnd('%'), NumberStyles.Float, CultureInfo.InvariantCulture, out var number);
        if (!isNumber || !float.IsFinite(number) || Math.Abs(number) > LargestSize) return null;

        if (value.EndsWith('%')) return number > 0 ? new TextSize(number / 100, 0) : null;
        return new TextSize(value[0] is '+' or '-' ? 1 : 0, number);
    }
}
