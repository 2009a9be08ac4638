/*
 * Keeps a coin label in step with the wallet and, where a button was supplied, opens the shop from
 * it. OnStart subscribes to the coin channels, whose events then drive the label and the sparkles,
 * and reads the balance itself for the first display.
 */
using Novaquill.Game.Gameplay.Channels;
using Novaquill.Game.Gameplay.Coins;
using Novaquill.Game.Gameplay.Sound;
using Novaquill.Game.Screens.Flow;
using Novaquill.Game.Store.Shop;

namespace Novaquill.Game.Screens.TopBar;

/// <summary>A coin counter, which sparkles when a coin lands and may lead to the shop.</summary>
internal sealed class HudCoinsButtonView(Label coinsAmount, GameCoinSystemDatabaseSO wallet, GameChannels channels) : Component
{
    private const int DebugGrant = 10000;

    public Button? GoToStoreButton { get; init; }

    public ParticleEmitter? CoinGainFeedback { get; init; }

    /// <summary>
    /// The format groups digits and drops decimals: 12500 reads 12,500 where the culture groups
    /// with commas.
    /// </summary>
    public void SetAmountOfCoins(int amount) => coinsAmount.Text = $"{amount:n0}";

    public void PlayCoinAddedParticles()
    {
        if (CoinGainFeedback is { IsRunning: true } sparkles) sparkles.Play();
    }

    public void GoToStore()
    {
        AudioManager.Required.PlayButtonSound();
        var isPlaying = UIManager.Required.CurrentScreen == UIManager.Screens.Gameplay;
        StorePopup.Required.Show(isPlaying ? StoreOpenOrigin.Gameplay : StoreOpenOrigin.Menu);
    }

    public void AddMoney() => wallet.ChangeCoinAmountBy(DebugGrant, updateVisuals: true, isCoinAnimation: false);

    protected override void OnStart()
    {
        channels.CoinsChanged.OnEventRaised += SetAmountOfCoins;
        channels.CoinLanded.OnEventRaised += PlayCoinAddedParticles;
        // A counter built without a button stays a plain display.
        GoToStoreButton?.SetListener(GoToStore);
        SetAmountOfCoins(wallet.CurrentCoinAmount);
    }
}
