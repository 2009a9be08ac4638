/*
 * Builds the skies command and paints the skies it is given. Run loads the catalogue, checks the
 * names before anything is painted, then writes a JPEG background and a PNG planet for each chosen
 * sky, several at a time. The home sky gets a large planet picture and a background requested
 * without one. The result of Run is the exit code: 0 when done, 1 for an unknown name.
 */
using System.CommandLine;
using SkiaSharp;

namespace Novaquill.Content.Skies;

/// <summary>The command that paints the backgrounds and the planet pictures.</summary>
internal static class SkiesCommand
{
    private const int JpegQuality = 94;

    public static Command Create()
    {
        var content = ContentFolder.Option();
        var names = new Argument<string[]>("names") { Description = "The skies to paint; all of them if none is named." };
        var command = new Command("skies", "Paints the backgrounds and planets that art/skies.json lists.") { content, names };
        command.SetAction(result => Run(result.GetRequiredValue(content).FullName, result.GetValue(names) ?? []));
        return command;
    }

    private static int Run(string content, string[] names)
    {
        var catalogue = SkyCatalogue.Load(content);
        Sky[] skies = [catalogue.Home, .. catalogue.Planets, .. catalogue.Months];
        // Names must match in case too, and only the first unknown one is reported.
        if (names.Except(skies.Select(sky => sky.Name)).FirstOrDefault() is { } unknown)
        {
            Console.Error.WriteLine($"There is no sky named '{unknown}'.");
            return 1;
        }

        Parallel.ForEach(skies.Where(sky => names.Length == 0 || names.Contains(sky.Name)), sky =>
        {
            var isHome = sky == catalogue.Home;
            using var background = Background.Picture(sky, withPlanet: !isHome);
            background.SaveJpeg(Path.Combine(content, "subgroups", $"{sky.Name}.jpg"), JpegQuality);

            // At radius 250 the ring reaches 445 pixels from the centre and the default halo 340,
            // which fits within half of 900 by 700.
            using var planet = isHome ? new Planet(sky.Planet, sky.Seed).Picture(900, 700, 250) : SmallPlanet(sky);
            planet.SavePng(Path.Combine(content, "art", isHome ? "home-planet.png" : $"planets/{sky.Name}.png"));
        });
        return 0;
    }

    // Without its ring, so that all small planets fill their pictures alike.
    private static SKBitmap SmallPlanet(Sky sky) =>
        new Planet(sky.Planet with { Ringed = false }, sky.Seed) { Halo = 0.14f }.Picture(256, 256, 112);
}
