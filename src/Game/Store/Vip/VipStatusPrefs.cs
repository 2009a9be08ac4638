using System.Globalization;
using Novaquill.Game.Core.Persistence;

namespace Novaquill.Game.Store.Vip;

/// <summary>Remembers when the daily bonus was last collected, in UTC.</summary>
internal sealed class VipStatusPrefs
{
    public const string PrefsKey = "VipStatusPrefs";

    private Data _data = new();

    public VipStatusPrefs() => Load();

    /// <summary>Long ago if it never was, or if the stored time cannot be read.</summary>
    public DateTime GetDailyBonusCollectedDateTime() =>
        DateTime.TryParse(_data.DailyBonusCollectedDateTime, CultureInfo.InvariantCulture,
            DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal, out var collected)
            ? collected
            : DateTime.UnixEpoch;

    public void SetDailyBonusCollectedDateTime(DateTime utc)
    {
        _data = new Data(utc.ToString(CultureInfo.InvariantCulture));
        Save();
    }

    // A damaged date must not cost a subscriber every benefit.
    public void Load() => _data = DataCache.LoadDataOrLog<Data>(PrefsKey) ?? new Data();

    public void Save() => DataCache.SaveData(PrefsKey, _data);

    private sealed record Data(string? DailyBonusCollectedDateTime = "");
}
