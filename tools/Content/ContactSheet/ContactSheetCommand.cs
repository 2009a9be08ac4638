/*
 * Defines the contact-sheet command, which draws three grids on one Sheet and saves it as a JPEG.
 * Create ties the options to Run, whose result is the exit code: 1 when the caption font is
 * missing, otherwise 0. Run hands Load to the sheet, which calls it for one picture at a time.
 */
using System.CommandLine;
using Novaquill.Content.Drawings;
using Novaquill.Content.Skies;
using SkiaSharp;

namespace Novaquill.Content.ContactSheet;

/// <summary>The command that shows all the art on one page.</summary>
internal static class ContactSheetCommand
{
    private const string Typeface = "node_modules/@expo-google-fonts/nunito/700Bold/Nunito_700Bold.ttf";

    public static Command Create()
    {
        var content = ContentFolder.Option();
        var output = new Option<FileInfo>("--output")
        {
            Description = "The JPEG file to write.",
            DefaultValueFactory = _ => new FileInfo("docs/contact-sheet.jpg"),
        };
        var command = new Command("contact-sheet", "Shows every background, planet and drawing on one page.") { content, output };
        command.SetAction(result => Run(result.GetRequiredValue(content).FullName, result.GetRequiredValue(output).FullName));
        return command;
    }

    private static int Run(string content, string output)
    {
        using var typeface = SKTypeface.FromFile(Path.Combine(content, Typeface));
        // FromFile returns null for a font it cannot open, so this is the place to stop with a
        // message.
        if (typeface is null)
        {
            Console.Error.WriteLine("The typeface for the captions is not installed: build the game first.");
            return 1;
        }

        var catalogue = SkyCatalogue.Load(content);
        // Both of the first two grids use this list, so each name needs a JPEG in subgroups and a
        // PNG in art/planets.
        var names = catalogue.Planets.Concat(catalogue.Months).Select(sky => sky.Name).ToList();
        var art = Path.Combine(content, "art");
        // GetFiles promises no order; sorting keeps the page the same from one machine to another.
        var drawings = Directory.GetFiles(art, "*.svg").Order(StringComparer.Ordinal);
        string[] home = [Path.Combine(content, "subgroups", "home.jpg"), Path.Combine(art, "home-planet.png")];

        using var sheet = new Sheet(typeface);
        sheet.AddGrid(names.Select(name => Path.Combine(content, "subgroups", $"{name}.jpg")), 15, 269, Load);
        sheet.AddGrid(names.Select(name => Path.Combine(art, "planets", $"{name}.png")), 20, 110, Load);
        sheet.AddGrid([.. home, .. drawings], 12, 190, Load);
        sheet.Save(output);
        return 0;
    }

    /// <summary>
    /// Drawings are rendered at twice the 190 pixel row and scaled down by the sheet. The caller
    /// disposes the bitmap.
    /// </summary>
    private static SKBitmap Load(string path) =>
        Path.GetExtension(path) == ".svg" ? Drawing.Render(path, edge: 380) : SKBitmap.Decode(path);
}
