using Novaquill.Game.Gameplay.Channels;
using Novaquill.Game.Gameplay.Saving;

namespace Novaquill.Game.Gameplay.PowerUps;

/// <summary>A kind of power-up: how many the player owns, and its price. Its class name is part of its stored key.</summary>
internal abstract class PowerUpTypeSO(IntVariable cost, PowerUpActivationRequestEventChannelSO requests) : IDataPersistable
{
    public int PowerUpAmount { get; set; }

    public int PowerUpCost => cost.Value;

    /// <summary>Where the price is kept, for a tag that shows it.</summary>
    public IntVariable PriceVariable => cost;

    private string SaveKey => $"PowerUps__{GetType().Name}";

    /// <summary>Asks the inventory, which decides whether and how it is paid for.</summary>
    public void RequestPowerUpActivate(Type kind) => requests.RaiseEvent(kind);

    public void SaveData() => new PowerUpSaveData(PowerUpAmount).Save(SaveKey);

    public void LoadData() => PowerUpAmount = PowerUpSaveData.Load(SaveKey).PowerUpAmount;
}

/// <summary>The hint: reveals one cell.</summary>
internal sealed class RevealLetterPowerUpSO(IntVariable cost, PowerUpActivationRequestEventChannelSO requests)
    : PowerUpTypeSO(cost, requests)
{
    /// <summary>Its name in reports of its use and purchase.</summary>
    public const string ReportedName = "hint";
}

/// <summary>The meteor shower: reveals several cells.</summary>
internal sealed class RevealLettersPowerUpSO(IntVariable cost, PowerUpActivationRequestEventChannelSO requests)
    : PowerUpTypeSO(cost, requests)
{
    /// <inheritdoc cref="RevealLetterPowerUpSO.ReportedName"/>
    public const string ReportedName = "meteor_shower";
}

/// <summary>Pick-a-tile: reveals the cell that the player taps.</summary>
internal sealed class RevealSelectedLetterPowerUpSO(IntVariable cost, PowerUpActivationRequestEventChannelSO requests)
    : PowerUpTypeSO(cost, requests)
{
    /// <inheritdoc cref="RevealLetterPowerUpSO.ReportedName"/>
    public const string ReportedName = "pick_a_tile";
}
