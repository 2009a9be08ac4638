namespace Novaquill.Game.Platform.Consent.Panel;

/// <summary>The first thing that a new player sees: the terms, in the form that the device's country requires.</summary>
internal sealed class ConsentPanelView(Image sky, AConsentView optInView, AConsentView optOutView) : Component
{
    /// <summary>Raised once, when the player has answered.</summary>
    public event Action? OnContinueLoading;

    protected override void OnCreate()
    {
        optInView.OnContinueLoading += InvokeOnContinueLoading;
        optOutView.OnContinueLoading += InvokeOnContinueLoading;
    }

    protected override void OnStart()
    {
        Renderer.Backdrop = sky.Sprite;
        optInView.SetActive(ConsentManager.IsOptInUser);
        optOutView.SetActive(!ConsentManager.IsOptInUser);
    }

    private void InvokeOnContinueLoading()
    {
        optInView.OnContinueLoading -= InvokeOnContinueLoading;
        optOutView.OnContinueLoading -= InvokeOnContinueLoading;
        OnContinueLoading?.Invoke();
    }
}
