/*
 * Defines the export command, which renders each drawing named in Exports and saves the PNG beside
 * its SVG in the art folder, replacing the one from an earlier run.
 */
using System.CommandLine;

namespace Novaquill.Content.Drawings;

/// <summary>The command that makes PNG files of the drawings that are shown outside the game.</summary>
internal static class ExportCommand
{
    /// <summary>
    /// Edge is the length of the longer side in pixels; the other side follows from the drawing's
    /// proportions.
    /// </summary>
    private static readonly (string Name, int Edge)[] Exports = [("app-icon", 256), ("share", 1080)];

    public static Command Create()
    {
        var content = ContentFolder.Option();
        var command = new Command("export", "Renders the app icon and the share picture as PNG files.") { content };
        command.SetAction(result => Run(Path.Combine(result.GetRequiredValue(content).FullName, "art")));
        return command;
    }

    private static void Run(string art)
    {
        foreach (var (name, edge) in Exports)
        {
            // Render hands over a new bitmap, so it is disposed here before the next one is made.
            using var picture = Drawing.Render(Path.Combine(art, $"{name}.svg"), edge);
            picture.SavePng(Path.Combine(art, $"{name}.png"));
        }
    }
}
