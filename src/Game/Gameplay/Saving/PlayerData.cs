namespace Novaquill.Game.Gameplay.Saving;

/// <summary>A well-filled purse for trying things out. It has the wallet's key, so the game never saves it.</summary>
internal sealed class PlayerData : IDataPersistable
{
    private const string SaveKey = "Coins";
    private const int InitialCoins = 10000;

    public int Coins { get; set; } = InitialCoins;

    public void SaveData() => StoredSettings.SetInt(SaveKey, Coins);

    public void LoadData() => Coins = StoredSettings.GetInt(SaveKey, InitialCoins);
}
