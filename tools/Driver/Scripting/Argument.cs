/*
 * Holds the rest of a script line as raw text and reads it only when a property is asked for, so
 * each command decides which form its argument must have. The number forms share one splitter,
 * Numbers. Text that does not fit throws a PlayException quoting the expected form and what was
 * given.
 */
using System.Globalization;
using Novaquill.Driver.Playing;

namespace Novaquill.Driver.Scripting;

/// <summary>Everything after a command's word, and the ways to read it. A script's y runs down from the top.</summary>
internal readonly record struct Argument(string Raw)
{
    private static readonly string[] TimeFormats = ["yyyy-MM-ddTHH:mm:ss", "yyyy-MM-ddTHH:mm", "yyyy-MM-dd"];

    public string Text => Raw.Length > 0 ? Raw : throw Expected("a text");

    public double Seconds => Numbers("SECONDS") is [>= 0 and var seconds] ? seconds : throw Expected("SECONDS, from 0 up");

    public Vector2 Point => ToPoint(Numbers("X Y"));

    public (Vector2 Point, float Notches) Scroll
    {
        get
        {
            var numbers = Numbers("X Y DY");
            return (ToPoint(numbers), numbers[2]);
        }
    }

    public bool IsOn => Raw switch { "on" => true, "off" => false, _ => throw Expected("on or off") };

    /// <summary>
    /// The letters-only check is needed because Enum.TryParse would also take a number or a
    /// comma-separated list.
    /// </summary>
    public Key Key =>
        Raw.All(char.IsLetter) && Enum.TryParse<Key>(Raw, ignoreCase: true, out var key)
            ? key
            : throw Expected($"one of {string.Join(", ", Enum.GetNames<Key>()).ToLowerInvariant()}");

    public DateTime LocalTime => ParseTime(Raw) ?? throw Expected("a time such as 2024-03-15T12:00:00");

    public static DateTime? ParseTime(string text) =>
        DateTime.TryParseExact(text, TimeFormats, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time) ? time : null;

    private static Vector2 ToPoint(float[] numbers) => new(numbers[0], Screen.Height - numbers[1]);

    /// <summary>
    /// A word that is no number becomes NaN, which the IsFinite check in Numbers then refuses.
    /// </summary>
    private static float ToNumber(string word) => float.TryParse(word, CultureInfo.InvariantCulture, out var n) ? n : float.NaN;

    private float[] Numbers(string form)
    {
        float[] numbers = [.. Raw.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(ToNumber)];
        // The form's own words set the count: "X Y DY" refuses "10 20", so Scroll can index three
        // numbers unchecked.
        return numbers.Length == form.Split(' ').Length && numbers.All(float.IsFinite) ? numbers : throw Expected(form);
    }

    private PlayException Expected(string what) => new($"Expected {what}, not '{Raw}'.");
}
