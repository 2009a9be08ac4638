namespace Novaquill.Game.Platform.Consent.Panel;

/// <summary>A form of the terms, which says when the player has answered it.</summary>
internal interface IConsentView
{
    event Action? OnContinueLoading;
}

/// <inheritdoc cref="IConsentView"/>
internal abstract class AConsentView : Component, IConsentView
{
    public event Action? OnContinueLoading;

    protected void InvokeUserInteractionEvent() => OnContinueLoading?.Invoke();
}
