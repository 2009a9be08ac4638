using Novaquill.Device.Dialogs;
using Novaquill.Device.Journals;

namespace Novaquill.Device.Links;

/// <summary>Opens web and mail links in the system's own programs, and the shipped legal texts in a dialog.</summary>
public sealed class LinkOpener(Func<string, bool>? opener, DialogStack dialogs, Journal journal)
{
    // Links also come from remote configuration, and any other scheme could start a program or open a local file.
    private static readonly string[] Schemes = ["http://", "https://", "mailto:"];

    private static readonly Dictionary<string, (string Title, string File)> Pages = new()
    {
        ["about:terms"] = ("Terms of Use", "text/terms.txt"),
        ["about:privacy"] = ("Privacy Policy", "text/privacy.txt"),
    };

    /// <summary>Whether the link was opened. The caller tells the player if it was not.</summary>
    public bool TryOpen(string link)
    {
        journal.Write(("link", link));
        if (Pages.TryGetValue(link, out var page))
        {
            var close = new DialogButton("Close");
            dialogs.Show(new Dialog(page.Title, ContentFolder.ReadText(page.File).Trim(), close) { Cancel = close });
            return true;
        }

        // On Windows a blank or a quote would end the argument on the browser's command line.
        if (IsAllowed(link) && opener?.Invoke(link.Replace(" ", "%20").Replace("\"", "%22")) == true) return true;

        Log.Warning($"The link {link.Split('?')[0]} was not opened.");
        return false;
    }

    /// <summary>Opens the link, or tells the player that it cannot be opened.</summary>
    public void Open(string link)
    {
        if (TryOpen(link)) return;

        var (copy, close) = (new DialogButton("Copy link", () => Clipboard.Copy(link)), new DialogButton("Close"));
        dialogs.Show(new Dialog("Cannot open the link", link, copy, close) { Cancel = close });
    }

    private static bool IsAllowed(string link) =>
        Schemes.Any(scheme => link.StartsWith(scheme, StringComparison.OrdinalIgnoreCase)) && !link.Any(char.IsControl);
}
