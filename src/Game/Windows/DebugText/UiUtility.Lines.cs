using System.Globalization;
using System.Reflection;
using System.Text;
using Novaquill.Game.Core.Helpers;

namespace Novaquill.Game.Windows.DebugText;

internal static partial class UiUtility
{
    /// <summary>Appends the line "name: value", with the value bold and coloured by its kind.</summary>
    public static StringBuilder AppendValue(this StringBuilder builder, string name, object? value) =>
        builder.AppendRow(name, value switch
        {
            null => "NULL".Yellow(),
            "" => "Empty".Yellow(),
            true => "True".Blue(),
            false => "False".Cyan(),
            _ => value.ToString().White(),
        });

    /// <summary>A 64-bit field whose name begins or ends with "date" is shown as the date that it encodes.</summary>
    public static StringBuilder AppendValue(this StringBuilder builder, FieldInfo field, object? owner)
    {
        var value = field.GetValue(owner);
        return value is long binary && (field.Name.StartsWithIgnoreCase("date") || field.Name.EndsWithIgnoreCase("date"))
            ? builder.AppendDate(field.Name, binary)
            : builder.AppendValue(field.Name, value);
    }

    public static StringBuilder AppendBoolStatus(this StringBuilder builder, string name, bool value) =>
        builder.AppendRow(name, value ? "True".Green() : "False".Red());

    public static StringBuilder AppendNonEmptyStr(this StringBuilder builder, string name, string? value) =>
        builder.AppendRow(name, value switch
        {
            null => "NULL".Red(),
            "" => "EMPTY".Red(),
            _ => value.White(),
        });

    public static StringBuilder AppendDate(this StringBuilder builder, string name, long binaryDate) =>
        builder.AppendRow(name, DateTime.FromBinary(binaryDate).ToString(CultureInfo.CurrentCulture).White());

    /// <summary>The lines so far, without the last line break, and grey wherever they have no colour of their own.</summary>
    public static string ToGrayText(this StringBuilder builder) => builder.ToString().TrimEnd('\n').Gray();

    private static StringBuilder AppendRow(this StringBuilder builder, string name, string value) =>
        builder.Append(name).Append(": ").Append(value.Bold()).Append('\n');
}
