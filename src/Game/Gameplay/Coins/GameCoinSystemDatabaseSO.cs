using Novaquill.Game.Gameplay.Channels;
using Novaquill.Game.Gameplay.Saving;

namespace Novaquill.Game.Gameplay.Coins;

/// <summary>The wallet. What the coin counter shows may lag behind the amount, while coins are still flying to it.</summary>
internal sealed class GameCoinSystemDatabaseSO(int defaultStartingAmount, GameChannels channels) : IDataPersistable
{
    public const int MaxCoinsAmount = 999999;

    private const string SaveKey = "Coins";

    public int CurrentCoinAmount { get; private set; }

    public bool CanAffordCoinAmount(int value) => CurrentCoinAmount >= value;

    /// <summary>Adds coins; a negative amount spends them. It refuses nothing: ask first what can be afforded.</summary>
    /// <param name="isCoinAnimation">Announces that a flying coin has landed.</param>
    public void ChangeCoinAmountBy(int amount, bool updateVisuals, bool isCoinAnimation)
    {
        CurrentCoinAmount = (int)Math.Clamp((long)CurrentCoinAmount + amount, int.MinValue, MaxCoinsAmount);
        if (updateVisuals) SetCoinVisualsToCurrentAmount();
        if (isCoinAnimation) channels.CoinLanded.RaiseEvent();
    }

    public void SetCoinVisualsToCurrentAmount() => UpdateCoinVisualsTo(CurrentCoinAmount);

    /// <summary>Changes only what the counter shows.</summary>
    public void UpdateCoinVisualsTo(int amount) => channels.CoinsChanged.RaiseEvent(amount);

    public void SaveData() => StoredSettings.SetInt(SaveKey, CurrentCoinAmount);

    public void LoadData() => CurrentCoinAmount = StoredSettings.GetInt(SaveKey, defaultStartingAmount);
}
