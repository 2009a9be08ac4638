using Novaquill.Game.Core.Startup;
using Novaquill.Game.Scenes;

namespace Novaquill.Game.Screens.Flow;

/// <summary>Once the terms are accepted, starts the library and loads the game scene without waiting for it.</summary>
internal sealed class TermsPanel : Component
{
    public void AcceptTerms()
    {
        // TODO(consent): stop listening to the consent panel's OnContinueLoading.
        Run(InitializeTavrix());
    }

    protected override void OnCreate()
    {
        // TODO(consent): unless ConsentManager.AreTermsAccepted, show the consent panel and accept on its OnContinueLoading.
        AcceptTerms();
    }

    private static IEnumerable<Wait> InitializeTavrix()
    {
        if (TavrixInitializer.Required is { Initialized: false } library) library.Initialize();

        yield return Wait.EndOfFrame;
        Stage.LoadScene(GameScene.Index);
    }
}
