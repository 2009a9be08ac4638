using System.Text;
using Newtonsoft.Json;

namespace Novaquill.Game.Core.Persistence;

/// <summary>The form in which the library stores a text: Base64 of its UTF-8 bytes.</summary>
internal static class Envelope
{
    public static string Encode(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    public static string Decode(string encoded) => Encoding.UTF8.GetString(Convert.FromBase64String(encoded));

    /// <summary>Whether the exception is what reading a damaged record throws.</summary>
    public static bool IsDamage(Exception exception) => exception is FormatException or JsonException or OverflowException;
}
