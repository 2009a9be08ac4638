namespace Novaquill.Game.Windows.Prompts;

internal readonly record struct AlertFields(string Title, string Body, string ButtonText);

/// <summary>Something that can tell the player a thing, with one button to dismiss it.</summary>
internal interface IAlertProvider
{
    void Alert(AlertFields fields, Action? onUserClosed);
}
