/*
 * Checks the shipped pictures against the names and colours in the worlds file. Skies and primary
 * colours are gathered from the JSON by member name, and each picture is really decoded, so a
 * damaged file fails as a missing one does. Drawings are rendered to a bitmap to see that
 * something shows.
 */
using System.Text.Json.Nodes;
using SkiaSharp;
using Svg.Skia;
using static Novaquill.Content.Tests.ShippedContent;

namespace Novaquill.Content.Tests;

public sealed class ArtTests
{
    private static readonly JsonNode Worlds = Parse<JsonNode>(File.ReadAllText(PathOf("levels/worlds.json")));
    /// <summary>
    /// Worlds may share a sky, so each name is kept once.
    /// </summary>
    private static readonly string[] Skies = [.. ValuesOf("background", Worlds).Distinct()];

    [Fact]
    public void Every_sky_that_a_world_names_has_a_background_and_a_planet()
    {
        // Assert.All passes on an empty list, so this minimum of 60 keeps the checks below from
        // passing without having looked at anything.
        Assert.True(Skies.Length >= 48 + 12);
        // The "home" background has no world, and so no planet is asked for it.
        Assert.All(Skies.Append("home"), sky => Assert.Equal(new SKSizeI(1080, 1920), Decode(PathOf($"subgroups/{sky}.jpg"))));
        Assert.All(Skies, sky => Assert.Equal(new SKSizeI(256, 256), Decode(PathOf($"art/planets/{sky}.png"))));
    }

    /// <summary>
    /// The lower bound of 1 makes an empty folder fail too.
    /// </summary>
    [Fact]
    public void The_backgrounds_fit_in_twelve_megabytes() =>
        Assert.InRange(new DirectoryInfo(PathOf("subgroups")).EnumerateFiles().Sum(file => file.Length), 1, 12_000_000);

    [Fact]
    public void White_letters_are_readable_on_every_primary_colour() =>
        Assert.All(ValuesOf("primary", Worlds).Distinct(), hex => Assert.InRange(ContrastWithWhite(SKColor.Parse(hex)), 3, 21));

    /// <summary>
    /// Looks only at the top level of the folder; the planets below it are decoded by the test of
    /// the skies.
    /// </summary>
    [Fact]
    public void Every_other_picture_decodes() => Assert.All(Directory.GetFiles(PathOf("art"), "*.png"), path => Decode(path));

    [Fact]
    public void Every_drawing_shows_without_a_font() => Assert.All(Directory.GetFiles(PathOf("art"), "*.svg"), path =>
    {
        using var svg = new SKSvg();
        var drawing = svg.Load(path);
        Assert.NotNull(drawing);

        using var picture = new SKBitmap((int)drawing.CullRect.Width, (int)drawing.CullRect.Height);
        using var canvas = new SKCanvas(picture);
        // Starts from full transparency, so that an opaque pixel can only come from the drawing.
        canvas.Clear();
        canvas.DrawPicture(drawing);
        Assert.Contains(picture.Pixels, pixel => pixel.Alpha > 128);
        Assert.DoesNotContain("<text", File.ReadAllText(path));
    });

    /// <summary>The values of every member with this name, at any depth.</summary>
    private static IEnumerable<string> ValuesOf(string name, JsonNode? node) => node switch
    {
        JsonArray items => items.SelectMany(item => ValuesOf(name, item)),
        JsonObject members => members.SelectMany(pair => pair.Key == name ? [$"{pair.Value}"] : ValuesOf(name, pair.Value)),
        _ => [],
    };

    // Through the codec, because the simpler ways of decoding accept a file that is cut short.
    private static SKSizeI Decode(string path)
    {
        using var codec = SKCodec.Create(path);
        Assert.NotNull(codec);
        Assert.Equal(SKCodecResult.Success, codec.GetPixels(out _));
        return codec.Info.Size;
    }

    /// <summary>
    /// The WCAG contrast ratio, with white's luminance of 1 giving 1 + 0.05 on top. Black gives
    /// 1.05 / 0.05 = 21, the highest possible; a grey of 128 has a luminance of about 0.216 and
    /// gives about 3.95.
    /// </summary>
    private static double ContrastWithWhite(SKColor colour)
    {
        return 1.05 / (0.2126 * Linear(colour.Red) + 0.7152 * Linear(colour.Green) + 0.0722 * Linear(colour.Blue) + 0.05);

        // Undoes the sRGB curve, which is a straight line for the darkest values, here up to 10 of
        // 255.
        static double Linear(byte channel) =>
            channel <= 10 ? channel / 255.0 / 12.92 : Math.Pow((channel / 255.0 + 0.055) / 1.055, 2.4);
    }
}
