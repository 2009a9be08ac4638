/*
 * Offers two answers: the accept button is handed to the base class, while the second button is
 * handled here and accepts the terms alone. Creation attaches the click handler, and start fills
 * in the disclaimer. In that text the first placeholder is the target of the terms link and the
 * second that of the privacy link.
 */
namespace Novaquill.Game.Platform.Consent.Panel;

/// <summary>The form for countries in which targeted ads need a yes. Refusing them leads into the game just the same.</summary>
internal sealed class OptInCountryView(Label disclaimerText, Button acceptButton, Button nonRelevantAdsButton)
    : ASingleButtonCountryView(acceptButton)
{
    private const string DisclaimerFallback =
        "By playing our game, you confirm you accept our privacy policy and terms and conditions.\n\n" +
        "<link=\"{0}\"><u>Terms of Service</u></link>        <link=\"{1}\"><u>Privacy Policy</u></link>\n\n" +
        "This app uses targeted advertising. Click 'Accept' to confirm you're happy for us to share your data with our " +
        "partners, so you get personalised ads. You're also confirming you're over 16, and that you understand some of the " +
        "ads might not be relevant.\n\n" +
        "You can change your mind later within the settings of the app. And you can find out more about our partners and how " +
        "we use your data in our Privacy Policy.";

    protected override void OnCreate()
    {
        // The override replaces the base method, so without this call the base class's own set-up
        // would not run.
        base.OnCreate();
        nonRelevantAdsButton.Clicked += NonRelevantAdsClicked;
    }

    protected override void OnStart() =>
        disclaimerText.Text = WithLegalLinks("consent_view_opt_in_disclaimer", DisclaimerFallback);

    private void NonRelevantAdsClicked()
    {
        // The choice goes to the manager before the event is raised, so that whoever reacts to the
        // event finds it already made.
        ConsentManager.AcceptTermsOnly();
        InvokeUserInteractionEvent();
    }
}
