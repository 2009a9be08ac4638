using Novaquill.Game.Gameplay.Levels;
using Novaquill.Game.Gameplay.Timekeeping;

namespace Novaquill.Game.Gameplay.Saving;

/// <summary>When the game was first played, and in which format it last saved.</summary>
internal sealed class UserSaveData : IDataPersistable
{
    private const string SaveKey = "UserInfoSaveData";

    public SimplifiedDateStruct InstallDate { get; private set; } = new(Clock.Now);

    public string? LastGameVersion { get; private set; } = Constants.GameVersion;

    public void SaveData() => StoredSettings.SetString(
        SaveKey, GraphJson.Serialize(new UserSaveDataStruct(StoredDate.Of(InstallDate), Constants.GameVersion)));

    public void LoadData()
    {
        var stored = GraphJson.Deserialize<UserSaveDataStruct>(StoredSettings.GetString(SaveKey))
            ?? new UserSaveDataStruct(StoredDate.Of(new SimplifiedDateStruct(Clock.Now)), Constants.GameVersion);
        (InstallDate, LastGameVersion) = (stored.InstallDate?.ToDate() ?? default, stored.LastGameVersion);
    }

    private sealed record UserSaveDataStruct(StoredDate? InstallDate, string? LastGameVersion);

    /// <summary>
    /// The date as this record keeps it: the three numbers alone. Older saves also hold the date's computed members, which
    /// reading skips.
    /// </summary>
    private sealed record StoredDate(int Year, int Month, int Day)
    {
        public static StoredDate Of(SimplifiedDateStruct date) => new(date.Year, date.Month, date.Day);

        public SimplifiedDateStruct ToDate() => new(Year, Month, Day);
    }
}
