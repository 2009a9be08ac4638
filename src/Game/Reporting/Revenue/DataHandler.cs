using Novaquill.Device;
using Novaquill.Game.Core.Persistence;

namespace Novaquill.Game.Reporting.Revenue;

/// <summary>One stored record of the statistics. If it is unreadable, counting starts again.</summary>
internal sealed class DataHandler<T>(string dataKey) where T : class, new()
{
    public T Data { get; private set; } = new();

    public bool HasData => DataCache.HasData(dataKey);

    /// <param name="migrator">Asked for a record when none is stored.</param>
    public void LoadData(Func<T?>? migrator = null) => Data = (HasData ? Read() : migrator?.Invoke()) ?? new T();

    public void SaveData() => DataCache.SaveData(dataKey, Data);

    public void RemoveData()
    {
        DataCache.RemoveData(dataKey);
        Data = new T();
    }

    private T? Read()
    {
        try
        {
            return DataCache.LoadData<T>(dataKey);
        }
        catch (Exception exception) when (Envelope.IsDamage(exception))
        {
            Phone.Crashes.Log(
                $"[Statistics] Exception during loading data from the key:{dataKey}, exception:{exception.Message}");
            return null;
        }
    }
}
