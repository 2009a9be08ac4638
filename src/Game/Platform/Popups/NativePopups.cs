using Novaquill.Game.Core.Singletons;

namespace Novaquill.Game.Platform.Popups;

/// <summary>The two answers of a question.</summary>
internal enum QuestionButton { Positive, Negative }

/// <summary>A platform's system-styled dialogs.</summary>
internal interface INativePopups
{
    /// <param name="onAnyClose">
    /// Whether closing the notice in any way, the back key too, runs <paramref name="onButtonClicked"/>: for a notice whose action
    /// follows its being read, not the choice of its button.
    /// </param>
    void Notify(string title, string message, string buttonText, Action? onButtonClicked, bool onAnyClose = false);

    /// <param name="cancelButton">The answer that leaves things as they were, which the back key gives.</param>
    void Question(
        string title, string message, string positiveText, Action? onPositive, string negativeText, Action? onNegative,
        QuestionButton cancelButton = QuestionButton.Negative);
}

/// <summary>Shows system-styled dialogs, once the library's start-up has registered the platform's.</summary>
internal sealed class NativePopups : ServiceLocator<INativePopups>
{
    private static INativePopups Service => Instance ?? throw new InvalidOperationException("NativePopups: isn't initialized!");

    public static void Notify(string message) => Notify("", message, "OK");

    /// <inheritdoc cref="INativePopups.Notify"/>
    public static void Notify(
        string title, string message, string buttonText, Action? onButtonClicked = null, bool onAnyClose = false) =>
        Service.Notify(title, message, buttonText, onButtonClicked, onAnyClose);

    /// <inheritdoc cref="INativePopups.Question"/>
    public static void Question(
        string title, string message, string positiveText, Action? onPositive, string negativeText, Action? onNegative,
        QuestionButton cancelButton = QuestionButton.Negative) =>
        Service.Question(title, message, positiveText, onPositive, negativeText, onNegative, cancelButton);
}
