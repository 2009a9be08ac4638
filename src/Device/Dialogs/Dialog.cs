namespace Novaquill.Device.Dialogs;

public sealed record DialogButton(string Text, Action? OnPress = null);

/// <summary>A modal message with buttons, the main one first.</summary>
public sealed class Dialog(string title, string text, params IReadOnlyList<DialogButton> buttons)
{
    public string Title => title;

    /// <summary>Plain text: tags in it are shown as they stand.</summary>
    public string Text => text;

    /// <summary>A lone "OK", unless others were given.</summary>
    public IReadOnlyList<DialogButton> Buttons { get; } = buttons.Count > 0 ? buttons : [new DialogButton("OK")];

    /// <summary>Builds whatever else it shows between the text and the buttons, such as a picture.</summary>
    public Func<ISceneNode>? Content { get; init; }

    public StarChoice? Stars { get; init; }

    /// <summary>What the back key and a close button do. By default it stands for the last button.</summary>
    public Action? OnCancel { get; init; }
}
