namespace Novaquill.Game.Gameplay.Saving;

/// <summary>A system that writes and reads its own stored settings when the save manager tells it to.</summary>
internal interface IDataPersistable
{
    void SaveData();

    void LoadData();
}
