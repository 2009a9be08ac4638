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

/// <summary>Android's alerts. Answers arrive on the main thread, and the back key gives the last button's.</summary>
internal sealed class NativePopupsAndroid : INativePopups
{
    public void Notify(string title, string message, string buttonText, Action? onButtonClicked) =>
        Phone.Dialogs.Show(title, message, new DialogButton(buttonText, onButtonClicked));

    public void Question(
        string title, string message, string positiveText, Action? onPositive, string negativeText, Action? onNegative) =>
        Phone.Dialogs.Show(title, message, new(positiveText, onPositive), new(negativeText, onNegative));
}

/// <summary>For platforms without alerts in this build, iOS among them: nothing is shown, and no answer ever comes.</summary>
internal sealed class NativePopupsDummy : INativePopups
{
    public void Notify(string title, string message, string buttonText, Action? onButtonClicked) { }

    public void Question(
        string title, string message, string positiveText, Action? onPositive, string negativeText, Action? onNegative)
    { }
}
