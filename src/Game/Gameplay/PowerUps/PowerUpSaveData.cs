namespace Novaquill.Game.Gameplay.PowerUps;

/// <summary>The stored count of a power-up, or of the rocket's fuel.</summary>
internal readonly record struct PowerUpSaveData(int PowerUpAmount)
{
    /// <summary>Zero when nothing is stored. A damaged record throws.</summary>
    public static PowerUpSaveData Load(string key) =>
        GraphJson.Deserialize<PowerUpSaveData?>(StoredSettings.GetString(key)) ?? default;

    public void Save(string key) => StoredSettings.SetString(key, GraphJson.Serialize(this));
}
