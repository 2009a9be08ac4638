using Novaquill.Game.Core.Localization;
using Novaquill.Game.Platform.Popups;

namespace Novaquill.Game.Windows.Prompts;

/// <summary>Asks and alerts through the platform's dialogs. Every text is looked up as a key.</summary>
internal sealed class NativeModalsWrapper : IQuestionProvider, IAlertProvider
{
    public void Question(QuestionFields fields, Action<bool>? onUserChoiceMade) => NativePopups.Question(
        fields.Title.L(), fields.Body.L(),
        fields.ButtonPositive.L(), () => onUserChoiceMade?.Invoke(true),
        fields.ButtonNegative.L(), () => onUserChoiceMade?.Invoke(false));

    // As the game's own prompt does, the alert tells that the player has closed it, however that was done.
    public void Alert(AlertFields fields, Action? onUserClosed) =>
        NativePopups.Notify(fields.Title.L(), fields.Body.L(), fields.ButtonText.L(), onUserClosed, onAnyClose: true);
}
