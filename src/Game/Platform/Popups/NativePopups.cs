using Novaquill.Game.Core.Singletons;

namespace Novaquill.Game.Platform.Popups;

/// <summary>A platform's system-styled dialogs.</summary>
internal interface INativePopups
{
    void Notify(string title, string message, string buttonText, Action? onButtonClicked);

    void Question(string title, string message, string positiveText, Action? onPositive, string negativeText, Action? onNegative);
}

/// <summary>Shows system-styled dialogs, once the library's start-up has registered the platform's.</summary>
internal sealed class NativePopups : ServiceLocator<INativePopups>
{
    private static INativePopups Service => Instance ?? throw new InvalidOperationException("NativePopups: isn't initialized!");

    public static void Notify(string message) => Notify("", message, "OK");

    public static void Notify(string title, string message, string buttonText, Action? onButtonClicked = null) =>
        Service.Notify(title, message, buttonText, onButtonClicked);

    public static void Question(
        string title, string message, string positiveText, Action? onPositive, string negativeText, Action? onNegative) =>
        Service.Question(title, message, positiveText, onPositive, negativeText, onNegative);
}
