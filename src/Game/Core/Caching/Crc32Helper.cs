/*
 * Computes a CRC-32 bit by bit, without a lookup table, and converts it to and from hexadecimal
 * text.
 */
using System.Globalization;
using System.Text;

namespace Novaquill.Game.Core.Caching;

/// <summary>The standard CRC-32 of a text's UTF-8 bytes.</summary>
internal static class Crc32Helper
{
    private const uint ReflectedPolynomial = 0xEDB88320;

    public static uint ComputeHash(string input)
    {
        var crc = uint.MaxValue;
        foreach (var value in Encoding.UTF8.GetBytes(input))
        {
            crc ^= value;
            for (var bit = 0; bit < 8; bit++) crc = (crc & 1) == 0 ? crc >> 1 : (crc >> 1) ^ ReflectedPolynomial;
        }

        // The final inversion undoes the starting value when there are no bytes, so an empty text
        // gives 0.
        return ~crc;
    }

    /// <summary>
    /// Has no leading zeros, so the length varies from one to eight digits.
    /// </summary>
    public static string ComputeHexHash(string input) => $"{ComputeHash(input):x}";

    public static uint ParseUint(string hexHash) => uint.Parse(hexHash, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
}
