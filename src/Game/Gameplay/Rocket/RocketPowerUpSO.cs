/*
 * Counts new bonus words up to a maximum by listening to the result channel from construction on.
 * The save manager stores and restores the count, and a reset empties it.
 */
using Novaquill.Game.Gameplay.Channels;
using Novaquill.Game.Gameplay.PowerUps;
using Novaquill.Game.Gameplay.Saving;

namespace Novaquill.Game.Gameplay.Rocket;

/// <summary>The rocket's fuel: a step for each new bonus word, kept from level to level.</summary>
internal sealed class RocketPowerUpSO : IDataPersistable
{
    private const string SaveKey = "Rocket";

    public RocketPowerUpSO(int maxLevel, BoolEventChannelSO bonusWordResult)
    {
        PowerUpMaxLevel = maxLevel;
        bonusWordResult.OnEventRaised += FillLevel;
    }

    public int PowerUpAmount { get; private set; }

    public int PowerUpMaxLevel { get; }

    /// <summary>
    /// Without the cast, integer division would give 0 for 3 of 5 instead of 0.6.
    /// </summary>
    public float PowerUpPercentage => (float)PowerUpAmount / PowerUpMaxLevel;

    public bool CanClaimPowerUp => PowerUpAmount == PowerUpMaxLevel;

    public void ResetPowerUpVariables() => PowerUpAmount = 0;

    public void SaveData() => new PowerUpSaveData(PowerUpAmount).Save(SaveKey);

    public void LoadData() => PowerUpAmount = PowerUpSaveData.Load(SaveKey).PowerUpAmount;

    private void FillLevel(bool isFill)
    {
        // A repeated word adds nothing. The cap keeps the count from stepping past the maximum,
        // which CanClaimPowerUp tests by equality.
        if (isFill) PowerUpAmount = Math.Min(PowerUpAmount + 1, PowerUpMaxLevel);
    }
}
