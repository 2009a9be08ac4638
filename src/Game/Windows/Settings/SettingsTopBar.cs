/*
 * Drives the one title and two buttons that the settings window and its sub-panels use in turn. It
 * remembers nothing of the previous owner, so whoever comes to the top must set what it needs
 * again: the window through TakeControl, a sub-panel through the single setters.
 */
using Novaquill.Game.Core.Localization.Components;

namespace Novaquill.Game.Windows.Settings;

/// <summary>
/// Lets a sub-panel set the secondary button without being handed the whole bar.
/// </summary>
internal delegate void DelegateButtonControl(string textKey, Action? action);

/// <summary>The settings window's header, which the topmost sub-panel borrows. A button without an action is hidden.</summary>
internal sealed class SettingsTopBar(Label title, Button back, LabeledButton secondary)
{
    private readonly LocalizedText _title = title.Attach(new LocalizedText(""));
    private readonly LocalizedText _secondaryText = secondary.Label.Attach(new LocalizedText(""));

    /// <param name="titleKey">None keeps the title that is shown.</param>
    public void TakeControl(string? titleKey, Action? secondaryAction, string secondaryTextKey, Action? backAction)
    {
        SetTitle(titleKey);
        SetBtnBack(backAction);
        SetSecondaryButton(secondaryTextKey, secondaryAction);
    }

    public void SetTitle(string? titleKey)
    {
        if (titleKey is not null) _title.SetLocalizationKey(titleKey, titleKey);
    }

    public void SetBtnBack(Action? action) => SetButtonListener(back, action);

    public void SetSecondaryButton(string textKey, Action? action)
    {
        SetButtonListener(secondary, action);
        _secondaryText.SetLocalizationKey(textKey, textKey);
    }

    private static void SetButtonListener(Button button, Action? action)
    {
        // A null action only hides the button and leaves its listener in place; the next action
        // sets a new one.
        button.SetActive(action is not null);
        if (action is not null) button.SetListener(action);
    }
}
