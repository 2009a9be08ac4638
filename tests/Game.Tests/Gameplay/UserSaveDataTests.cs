/*
 * Loads user records in a shorter and a longer date format and checks that saving writes the
 * shorter one. Loading reports the version that was stored, such as 1.0.0, while saving writes the
 * running version, 1.0.1, so the previous version must be read before the next save.
 */
using Novaquill.Game.Gameplay.Saving;
using Novaquill.Game.Gameplay.Timekeeping;

namespace Novaquill.Game.Tests.Gameplay;

public sealed class UserSaveDataTests : GameTest
{
    private const string Key = "UserInfoSaveData";

    [Theory]
    [InlineData("", 15, "1.0.1")]
    [InlineData("""{"InstallDate":{"Year":2024,"Month":3,"Day":1},"LastGameVersion":"1.0.0"}""", 1, "1.0.0")]
    [InlineData(
        """{"InstallDate":{"Year":2024,"Month":3,"Day":1,"IsNull":false,"AnalyticsString":"20240301"},"LastGameVersion":"1.0.0"}""",
        1, "1.0.0")]
    public void The_install_date_is_stored_as_its_three_numbers_and_an_older_save_still_loads(
        string stored, int installDay, string lastVersion)
    {
        StoredSettings.SetString(Key, stored);
        var user = new UserSaveData();
        user.LoadData();
        Assert.Equal((new SimplifiedDateStruct(2024, 3, installDay), lastVersion), (user.InstallDate, user.LastGameVersion));

        user.SaveData();
        Assert.Equal(
            $$"""{"InstallDate":{"Year":2024,"Month":3,"Day":{{installDay}}},"LastGameVersion":"1.0.1"}""",
            StoredSettings.GetString(Key));
    }
}
