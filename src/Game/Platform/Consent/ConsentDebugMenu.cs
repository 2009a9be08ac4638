/*
 * Puts consent values beside buttons that call the same ConsentManager as the game, so a press
 * changes the real consent state.
 */
using Novaquill.Game.Core.Facade;
using Novaquill.Game.Windows.DebugMenu;

namespace Novaquill.Game.Platform.Consent;

/// <summary>Shows and changes the consents.</summary>
internal sealed class ConsentDebugMenu : DebugMenuPage
{
    public override string GetPageTitle() => "Consent";

    protected override void OnStart()
    {
        // The value is passed as a function, so it can be read again after a button changes it.
        AddText("Terms Accepted", () => $"{ConsentManager.AreTermsAccepted}");
        AddButton("Accept Terms And Targeted Ads", ConsentManager.AcceptTermsAndTargetedAds);
        AddButton("Accept Terms", ConsentManager.AcceptTermsOnly);
        AddText("Targeted Ads Enabled", () => $"{ConsentManager.TargetedAds.IsConsentGiven}");
        // The lambda looks up the provider at the press, so it follows a provider that Initialize
        // has replaced since.
        AddButton("Enable Targeted Ads", () => ConsentManager.TargetedAds.GiveConsent());
        AddButton("Disable Targeted Ads", () => ConsentManager.TargetedAds.WithdrawConsent());
        AddText("Country Code", () => Native.CountryCode);
        AddText("Is in OptIn country", () => $"{ConsentManager.IsOptInUser}");
        AddText("Current provider", () => ConsentManager.TargetedAds.GetType().Name);
    }
}
