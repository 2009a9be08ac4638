using Novaquill.Game.Core.Localization;
using Novaquill.Game.Core.Singletons;
using Novaquill.Game.Windows.DebugMenu;

namespace Novaquill.Game.Windows.Prompts;

internal delegate void ConfirmationPromptHandler(
    string titleKey, string textKey, Sprite? picture, ConfirmationOption[] options, Action<ConfirmationOption>? onAnswer);

/// <summary>
/// Opens a new prompt for anyone who asks for one, above whatever is open. A prompt left by the back key or the blocker answers
/// Cancel.
/// </summary>
/// <param name="modalsParent">The root canvas on which prompts open.</param>
internal sealed class ModalsController(Func<ZephConfirmationPrompt> confirmationPromptTemplate, Canvas modalsParent)
    : SceneSingleton<ModalsController>
{
    public static event ConfirmationPromptHandler? RaiseConfirmationPromptHandler;

    public static void RequestConfirmationPromptHandler(
        string titleKey, string textKey, Sprite? picture, ConfirmationOption[] options, Action<ConfirmationOption>? onAnswer) =>
        RaiseConfirmationPromptHandler?.Invoke(titleKey, textKey, picture, options, onAnswer);

    protected override void OnEnable() => RaiseConfirmationPromptHandler += HandleConfirmationPromptHandler;

    protected override void OnDisable() => RaiseConfirmationPromptHandler -= HandleConfirmationPromptHandler;

    private void HandleConfirmationPromptHandler(
        string titleKey, string textKey, Sprite? picture, ConfirmationOption[] options, Action<ConfirmationOption>? onAnswer)
    {
        modalsParent.MoveToDepth(DebugMenuSystem.Instance is { IsOpened: true } ? Depth.PromptsOverDebugMenu : Depth.Prompts);
        modalsParent.Object.Add(confirmationPromptTemplate()).Prompt(titleKey.L(), textKey.L(), picture, options, onAnswer);
    }
}
