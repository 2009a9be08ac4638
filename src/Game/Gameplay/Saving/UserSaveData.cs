using Novaquill.Game.Gameplay.Levels;
using Novaquill.Game.Gameplay.Timekeeping;

namespace Novaquill.Game.Gameplay.Saving;

/// <summary>When the game was first played, and in which format it last saved.</summary>
internal sealed class UserSaveData : IDataPersistable
{
    private const string SaveKey = "UserInfoSaveData";

    public SimplifiedDateStruct InstallDate { get; private set; } = new(Clock.Now);

    public string? LastGameVersion { get; private set; } = Constants.GameVersion;

    public void SaveData() =>
        StoredSettings.SetString(SaveKey, GraphJson.Serialize(new UserSaveDataStruct(InstallDate, Constants.GameVersion)));

    public void LoadData() =>
        (InstallDate, LastGameVersion) = GraphJson.Deserialize<UserSaveDataStruct>(StoredSettings.GetString(SaveKey))
            ?? new UserSaveDataStruct(new SimplifiedDateStruct(Clock.Now), Constants.GameVersion);

    private sealed record UserSaveDataStruct(SimplifiedDateStruct InstallDate, string? LastGameVersion);
}
