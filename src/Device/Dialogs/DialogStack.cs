using Novaquill.Device.Journals;

namespace Novaquill.Device.Dialogs;

/// <summary>The dialogs that await an answer. The player sees the newest, and answers each once. Main thread only.</summary>
public sealed class DialogStack(Journal journal)
{
    private readonly List<Dialog> _open = [];

    public Dialog? Top => _open.Count > 0 ? _open[^1] : null;

    /// <summary>Shows a notice with a lone "OK".</summary>
    public void Show(string title, string text) => Show(new Dialog(title, text));

    public void Show(Dialog dialog)
    {
        journal.Write(("shown", dialog.Title), ("text", dialog.Text));
        _open.Add(dialog);
    }

    public void Press(Dialog dialog, DialogButton button)
    {
        if (!Close(dialog)) return;

        journal.Write(("pressed", button.Text));
        Guard.Run(button.OnPress);
    }

    /// <summary>Answers as the back key does: with the button that leaves things as they were, or with no button at all.</summary>
    public void Cancel(Dialog dialog)
    {
        if (dialog.Cancel is { } button)
        {
            Press(dialog, button);
            return;
        }

        if (!Close(dialog)) return;

        journal.Write(("cancelled", dialog.Title));
        Guard.Run(dialog.OnCancel);
    }

    /// <summary>Takes a dialog away unanswered. False if it was no longer open.</summary>
    public bool Close(Dialog dialog) => _open.Remove(dialog);
}
