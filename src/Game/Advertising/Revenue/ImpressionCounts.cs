using Novaquill.Game.Advertising.Bans;
using Novaquill.Game.Core.Logging;
using Novaquill.Game.Core.Persistence;

namespace Novaquill.Game.Advertising.Revenue;

/// <summary>A count for each ad type, stored at every change. Counts that cannot be read start again.</summary>
internal sealed class ImpressionCounts
{
    private readonly string _key;
    private readonly Dictionary<ZephAdType, int> _counts;

    /// <param name="legacyPath">Where older versions kept the counts. The file is read once and removed.</param>
    public ImpressionCounts(string key, string legacyPath)
    {
        _key = key;
        _counts = (File.Exists(legacyPath) ? Migrate(legacyPath) : DataCache.LoadDataOrLog<Dictionary<ZephAdType, int>>(key)) ?? [];
        foreach (var type in (ZephAdType[])[ZephAdType.Interstitial, ZephAdType.MediumRect, ZephAdType.RewardedVideo])
            _counts.TryAdd(type, 0);
    }

    public int Total => (int)_counts.Values.Sum(count => (float)count);

    public int this[ZephAdType type]
    {
        get => _counts.GetValueOrDefault(type);
        set
        {
            _counts[type] = value;
            DataCache.SaveData(_key, _counts);
        }
    }

    // The old ad types have the same names and numbers as ours, so one reading serves the files of every version.
    private Dictionary<ZephAdType, int>? Migrate(string path)
    {
        try
        {
            var text = File.ReadAllText(path);
            var counts = new DictionaryOfZephAdTypeInt();
            if (text.Length > 0)
            {
                counts.ReadFieldJson(text);
                DataCache.SaveData(_key, new Dictionary<ZephAdType, int>(counts));
            }

            // The file is the only copy until the record is on disk.
            StoredSettings.WhenSaved(() => File.Delete(path));
            return new(counts);
        }
        catch (Exception exception)
            when (Envelope.IsDamage(exception) || exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Logger.LogWarning($"{Path.GetFileName(path)} cannot be read and is left alone. {exception.Message}");
            return DataCache.LoadDataOrLog<Dictionary<ZephAdType, int>>(_key);
        }
    }
}
