/*
 * Turns a size option's text into a pair of sides within the limits, or into null when its form or
 * either side is wrong.
 */
using System.Globalization;

namespace Novaquill.Game.Hosting;

/// <summary>A size as a command line gives it: "540x960".</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public const int Smallest = 180;
    public const int Largest = 8192;

    public static string Expectation => $"--size takes WIDTHxHEIGHT, each from {Smallest} to {Largest}, such as 540x960.";

    /// <summary>
    /// Exactly two parts must come out of the split at a small x, so "540", "540X960" and
    /// "540x960x2" all give null.
    /// </summary>
    public static WindowSize? Parse(string text) =>
        text.Split('x') is [var across, var down] && Side(across) is { } width && Side(down) is { } height
            ? new WindowSize(width, height)
            : null;

    private static int? Side(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var side) && side is >= Smallest and <= Largest ? side : null;
}
