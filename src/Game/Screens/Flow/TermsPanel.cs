/*
 * On creation it either goes straight on, when the terms are already accepted, or shows the
 * consent panel and waits for its event. Both ways meet in AcceptTerms, which runs the loading
 * coroutine.
 */
using Novaquill.Game.Core.Startup;
using Novaquill.Game.Platform.Consent;
using Novaquill.Game.Platform.Consent.Panel;
using Novaquill.Game.Scenes;

namespace Novaquill.Game.Screens.Flow;

/// <summary>Once the terms are accepted, starts the library and loads the game scene without waiting for it.</summary>
internal sealed class TermsPanel(ConsentPanelView consentPanel) : Component
{
    public void AcceptTerms()
    {
        // Removed first, so that a second raise of the event starts no second load; on the direct
        // path there is nothing to remove.
        consentPanel.OnContinueLoading -= AcceptTerms;
        Run(InitializeTavrix());
    }

    protected override void OnCreate()
    {
        consentPanel.SetActive(!ConsentManager.AreTermsAccepted);
        if (ConsentManager.AreTermsAccepted) AcceptTerms();
        else consentPanel.OnContinueLoading += AcceptTerms;
    }

    private static IEnumerable<Wait> InitializeTavrix()
    {
        if (TavrixInitializer.Required is { Initialized: false } library) library.Initialize();

        yield return Wait.EndOfFrame;
        Stage.LoadScene(GameScene.Index);
    }
}
