using Novaquill.Device;
using Novaquill.Device.Dialogs;
using Novaquill.Game.Core.Facade;

namespace Novaquill.Game.Platform.Popups;

/// <summary>Chooses the dialogs of the running platform.</summary>
internal static class NativePopupsFactory
{
    public static INativePopups CreateImplementation() =>
        Native.IsRunOnAndroid ? new NativePopupsAndroid() : new NativePopupsDummy();
}

/// <summary>
/// Android's alerts. Answers arrive on the main thread. The back key gives the question's answer that leaves things as they
/// were, and closes a notice without its button when that button does more than close it, as one that opens a mail does,
/// unless the notice's action is to follow any close.
/// </summary>
internal sealed class NativePopupsAndroid : INativePopups
{
    public void Notify(string title, string message, string buttonText, Action? onButtonClicked, bool onAnyClose = false)
    {
        var button = new DialogButton(buttonText, onButtonClicked);
        Phone.Dialogs.Show(new Dialog(title, message, button) { Cancel = onButtonClicked is null || onAnyClose ? button : null });
    }

    public void Question(
        string title, string message, string positiveText, Action? onPositive, string negativeText, Action? onNegative,
        QuestionButton cancelButton = QuestionButton.Negative)
    {
        var (positive, negative) = (new DialogButton(positiveText, onPositive), new DialogButton(negativeText, onNegative));
        Phone.Dialogs.Show(new Dialog(title, message, positive, negative)
        {
            Cancel = cancelButton == QuestionButton.Positive ? positive : negative,
        });
    }
}

/// <summary>For platforms without alerts in this build, iOS among them: nothing is shown, and no answer ever comes.</summary>
internal sealed class NativePopupsDummy : INativePopups
{
    public void Notify(string title, string message, string buttonText, Action? onButtonClicked, bool onAnyClose = false) { }

    public void Question(
        string title, string message, string positiveText, Action? onPositive, string negativeText, Action? onNegative,
        QuestionButton cancelButton = QuestionButton.Negative)
    { }
}
