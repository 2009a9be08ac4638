using Novaquill.Game.Core.Localization;
using Novaquill.Game.Core.Singletons;

namespace Novaquill.Game.Windows.Prompts;

internal delegate void ConfirmationPromptHandler(
    string titleKey, string textKey, Sprite? picture, ConfirmationOption[] options, Action<ConfirmationOption>? onAnswer);

/// <summary>Opens a new prompt on its own object for anyone who asks for one.</summary>
internal sealed class ModalsController : SceneSingleton<ModalsController>
{
    public static event ConfirmationPromptHandler? RaiseConfirmationPromptHandler;

    public static void RequestConfirmationPromptHandler(
        string titleKey, string textKey, Sprite? picture, ConfirmationOption[] options, Action<ConfirmationOption>? onAnswer) =>
        RaiseConfirmationPromptHandler?.Invoke(titleKey, textKey, picture, options, onAnswer);

    protected override void OnEnable() => RaiseConfirmationPromptHandler += HandleConfirmationPromptHandler;

    protected override void OnDisable() => RaiseConfirmationPromptHandler -= HandleConfirmationPromptHandler;

    private void HandleConfirmationPromptHandler(
        string titleKey, string textKey, Sprite? picture, ConfirmationOption[] options, Action<ConfirmationOption>? onAnswer) =>
        Object.Add(PromptLayout.Build()).Prompt(titleKey.L(), textKey.L(), picture, options, onAnswer);
}
