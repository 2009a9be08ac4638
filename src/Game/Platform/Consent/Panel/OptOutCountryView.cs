/*
 * Fills in two texts when the form starts, a prompt that carries the app's name and a disclaimer
 * that carries the legal links, and leaves the single button to the base class.
 */
using Novaquill.Game.Core.Localization;
using Novaquill.Game.Platform.Configuration;

namespace Novaquill.Game.Platform.Consent.Panel;

/// <summary>The form for every other country: one button, which accepts the terms and starts the game.</summary>
internal sealed class OptOutCountryView(Label promptText, Label disclaimerText, Button acceptButton)
    : ASingleButtonCountryView(acceptButton)
{
    private const string PromptFallback = "Press 'Play' to start playing \n{0}";

    /// <summary>
    /// The placeholders go by position: {0} is the target of the terms link and {1} that of the
    /// privacy link.
    /// </summary>
    private const string DisclaimerFallback =
        "By pressing \"Play\", I confirm that I have read and accepted the\n" +
        "<link=\"{0}\"><u>Terms & Conditions</u></link> and <link=\"{1}\"><u>Privacy Policy</u></link>";

    protected override void OnStart()
    {
        var appName = AppDeclinationManager.Required.Android.AppName;
        promptText.Text = LocalizationController.Get("consent_view_opt_out_prompt", PromptFallback, appName);
        disclaimerText.Text = WithLegalLinks("consent_view_opt_out_disclaimer", DisclaimerFallback);
    }
}
