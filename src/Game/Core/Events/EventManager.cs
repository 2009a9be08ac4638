/*
 * Declares the game, audio, purchase and attribution events with an Emit method for each, which
 * calls the listeners directly and does nothing if there are none. Nothing is stored or replayed,
 * so a late subscriber misses earlier events.
 */
using Novaquill.Game.Store.Market;

namespace Novaquill.Game.Core.Events;

/// <summary>The hub through which the game, the ads and the market announce moments without knowing who listens.</summary>
internal sealed partial class EventManager : IEventManager
{
    public event Action? GameRoundFinished;
    public event Action? GameRoundStarted;
    public event Action? GameEnded;
    public event Action? OnCanDistractUser;
    public event Action? OnAudioSettingsReset;
    public event Action<Purchase>? OnProductPurchased;

    /// <summary>With the network and the campaign.</summary>
    public event Action<string, string>? OnAttributionEventSent;

    /// <summary>
    /// Lives as long as the process and holds on to its subscribers, so a shorter-lived listener
    /// has to unsubscribe.
    /// </summary>
    public static EventManager Instance { get; } = new();

    public void EmitGameRoundFinished() => GameRoundFinished?.Invoke();

    public void EmitGameRoundStarted() => GameRoundStarted?.Invoke();

    public void EmitGameEnded() => GameEnded?.Invoke();

    public void EmitOnCanDistractUser() => OnCanDistractUser?.Invoke();

    public void EmitAudioSettingsReset() => OnAudioSettingsReset?.Invoke();

    public void EmitOnProductPurchased(Purchase purchase) => OnProductPurchased?.Invoke(purchase);

    public void EmitAttributionEventSent(string network, string campaign) => OnAttributionEventSent?.Invoke(network, campaign);
}
