using Novaquill.Device;
using Novaquill.Device.Dialogs;

namespace Novaquill.Game.Hosting;

/// <summary>Tells the player that a shipped file is missing or damaged, whichever part of the game found it out.</summary>
public static class ContentNotices
{
    private static readonly HashSet<string> Told = [];

    /// <summary>Raised once for each such file, with a sentence that names it.</summary>
    public static event Action<string>? Noticed;

    internal static void Install() => Log.Received += entry =>
    {
        if (ContentException.Behind(entry.Exception) is { } fault) MainThread.Post(() => Tell(fault.Message));
    };

    private static void Tell(string message)
    {
        if (!Told.Add(message)) return;

        Noticed?.Invoke(message);

        // A lost folder is many lost files, and one dialog says enough.
        if (Told.Count > 1) return;

        var (quit, close) = (new DialogButton("Quit", () => App.QuitRequested = true), new DialogButton("Close"));
        var text = $"{message}\n\nPlease install the game again. Your progress is kept elsewhere, and is safe.";
        Phone.Dialogs.Show(new Dialog("Something is missing", text, quit, close) { Cancel = close });
    }
}
