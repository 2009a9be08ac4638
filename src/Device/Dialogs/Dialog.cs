namespace Novaquill.Device.Dialogs;

public sealed record DialogButton(string Text, Action? OnPress = null);

/// <summary>A modal message with buttons, the main one first. A dialog with more to show derives from it.</summary>
public class Dialog(string title, string text, params IReadOnlyList<DialogButton> buttons)
{
    public string Title => title;

    /// <summary>Plain text: tags in it are shown as they stand.</summary>
    public string Text => text;

    /// <summary>A lone "OK", unless others were given.</summary>
    public IReadOnlyList<DialogButton> Buttons { get; } = buttons.Count > 0 ? buttons : [new DialogButton("OK")];

    /// <summary>What the back key does. By default it stands for the last button.</summary>
    public Action? OnCancel { get; init; }
}
