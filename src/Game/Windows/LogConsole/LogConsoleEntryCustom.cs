/*
 * Draws one log entry as a button in the list of LogConsoleManagerCustom, coloured by its level. A
 * click builds the details and the next one destroys them. The suppressed texts are kept by the
 * manager, not here, so suppressing one entry covers others with the same message and trace, and
 * outlasts this row.
 */
using Novaquill.Game.Core.Versioning;
using Novaquill.Game.Platform.Configuration;
using Novaquill.Game.Windows.DebugMenu;
using Novaquill.Game.Windows.DebugText;

namespace Novaquill.Game.Windows.LogConsole;

/// <summary>One message in the log window. A click unfolds its stack trace, and what can be done with it.</summary>
internal sealed class LogConsoleEntryCustom : Button
{
    private readonly LogEntry _entry;
    private readonly LogConsoleManagerCustom _console;
    private SceneObject? _details;

    public LogConsoleEntryCustom(LogEntry entry, LogConsoleManagerCustom console)
    {
        (_entry, _console, Feedback) = (entry, console, false);
        var message = DebugLook.Text(entry.Message).Tinted(entry.Level switch
        {
            LogLevel.Info => DebugColor.White,
            LogLevel.Warning => DebugColor.Yellow,
            _ => DebugColor.Red,
        });
        var layout = new VerticalLayout { Padding = DebugLook.RowPadding, Spacing = DebugLook.Gap };
        this.Named("ConsoleEntry").With(DebugLook.Plate(DebugLook.Surface), layout).Holding(message).Bind(ToggleDetails);
    }

    /// <summary>
    /// The manager looks up this same text when an entry arrives. Both have to come from FullText,
    /// or a suppressed message would still bring up the popup.
    /// </summary>
    private string CopyText => LogConsoleManagerCustom.FullText(_entry);
    private string SwitchText => _console.CheckIfSuppressed(CopyText) ? "Disclose Popup" : "Suppress Popup";

    public void EmailTo()
    {
        // FullText puts a line break between message and trace, so an entry with neither gives
        // white space and not an empty string.
        if (string.IsNullOrWhiteSpace(CopyText)) return;

        var app = AppDeclinationManager.Required;
        QaMail.Send($"{app.Android.AppName} {app.CompanyName} {AppVersion.Text}", CopyText);
    }

    private void ToggleDetails()
    {
        // The field is not cleared after Destroy, so unfolding again relies on IsAbsent being true
        // of a destroyed object.
        if (_details.IsAbsent()) _details = Object.Add(Details());
        else _details.Destroy();
    }

    private SceneObject Details()
    {
        // An entry without a trace gets an inactive label. Rich text is off because a trace can
        // hold angle brackets, which could be taken for tags.
        var stack = DebugLook.Text(_entry.StackTrace).Tinted(DebugColor.Gray).SetActive(_entry.StackTrace.Length > 0);
        (stack.FontSize, stack.RichText) = (Sizes.Smallest, false);

        var suppress = DebugLook.Button("Suppress", SwitchText);
        suppress.Bind(() =>
        {
            if (_console.CheckIfSuppressed(CopyText)) _console.RemoveFromSuppressedLogs(CopyText);
            else _console.AddToSuppressedLogs(CopyText);
            // Only this button's caption is renewed. Another unfolded row with the same text keeps
            // its old one until it is clicked or unfolded again, though its click still acts on
            // the current state.
            suppress.Label.Text = SwitchText;
        });

        var copy = DebugLook.Button("Copy", "Copy").Bind(() => Clipboard.Copy(CopyText));
        var email = DebugLook.Button("Email", "Email").Bind(EmailTo);
        return Stacks.Column(DebugLook.Gap, DebugLook.Strip().Holding(copy, email, suppress), stack);
    }
}
