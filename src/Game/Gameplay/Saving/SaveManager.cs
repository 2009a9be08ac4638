using Novaquill.Device;

namespace Novaquill.Game.Gameplay.Saving;

/// <summary>Loads and saves the persisted systems in order. One that fails does not stop the others.</summary>
internal sealed class SaveManager(IEnumerable<IDataPersistable> systems)
{
    private readonly List<IDataPersistable> _saveableData = [.. systems];

    public void AddPersistableItem(IDataPersistable item) => _saveableData.Add(item);

    public void LoadAllData() => _saveableData.ForEach(system => Attempt(system.LoadData, report: true));

    public void SaveAllData() => _saveableData.ForEach(system => Attempt(system.SaveData, report: false));

    /// <summary>Runs one step of a load or a save. A failure is logged and, if asked, goes to crash reporting.</summary>
    public static void Attempt(Action step, bool report)
    {
        try
        {
            step();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            if (report) Phone.Crashes.Record(exception);
        }
    }
}
