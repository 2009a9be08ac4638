namespace Novaquill.Device.Dialogs;

public sealed record DialogButton(string Text, Action? OnPress = null);

/// <summary>A modal message with buttons, the main one first.</summary>
public sealed class Dialog
{
    public Dialog(string title, string text, params IReadOnlyList<DialogButton> buttons)
    {
        (Title, Text) = (title, text);
        Buttons = buttons.Count > 0 ? buttons : [new DialogButton("OK")];
        if (buttons.Count == 0) Cancel = Buttons[0];
    }

    public string Title { get; }

    /// <summary>Plain text: tags in it are shown as they stand.</summary>
    public string Text { get; }

    /// <summary>A lone "OK", unless others were given.</summary>
    public IReadOnlyList<DialogButton> Buttons { get; }

    /// <summary>Builds whatever else it shows between the text and the buttons, such as a picture.</summary>
    public Func<ISceneNode>? Content { get; init; }

    public StarChoice? Stars { get; init; }

    /// <summary>
    /// The button that leaves things as they were, which the back key presses: the lone "OK" of a dialog given no buttons.
    /// Without one, the dialog offers a close button, and it and the back key only run <see cref="OnCancel"/>.
    /// </summary>
    public DialogButton? Cancel
    {
        get;
        init => field = value is null || Buttons.Any(button => ReferenceEquals(button, value))
            ? value
            : throw new ArgumentException($"The dialog \"{Title}\" has no button \"{value.Text}\".", nameof(value));
    }

    /// <summary>What dismissing the dialog does when no button stands for that.</summary>
    public Action? OnCancel { get; init; }
}
