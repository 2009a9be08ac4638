/*
 * Simulates successive app launches by building one InfoProvider per version over the same
 * DataCache, so that each finds what the one before it stored. The tests then compare the launch
 * type, the installed version and two parallel history lists, versions and first-run times in Unix
 * seconds, with the expected text.
 */
using Novaquill.Game.Core.Persistence;
using Novaquill.Game.Platform.Installation;

namespace Novaquill.Game.Tests.Platform;

public sealed class InstallationTests : GameTest
{
    [Theory]
    [InlineData("1.4.2", "FirstLaunch", """["1.4.2"]""")]
    [InlineData("1.4.2 1.4.2", "Normal", """["1.4.2"]""")]
    [InlineData("1.4 1.4.0", "Updated", """["1.4","1.4.0"]""")]
    [InlineData("1.5.0 1.4.2", "Downgraded", """["1.5.0","1.4.2"]""")]
    public void Each_launch_is_compared_with_the_one_before(string launches, string launchType, string history)
    {
        // ToList runs the launches in order before the last is picked. With "1.5.0 1.4.2" the
        // second provider finds 1.5.0 recorded and so reports Downgraded.
        var last = launches.Split(' ').Select(Launch).ToList()[^1];

        Assert.Equal(launchType, last.LaunchType.ToString());
        Assert.Equal(launches.Split(' ')[^1], DataCache.LoadString("inst_info_installed_version"));
        Assert.Equal(history, DataCache.LoadString("inst_info_version_history"));
    }

    [Fact]
    public void An_app_older_than_the_record_counts_as_updated_from_the_date_in_its_custom_events()
    {
        // The fraction shows that seconds are cut, not rounded: 1000.9 is expected back as 1000.
        DataCache.SaveData("custom_event_lib_data", new { InstalationDate = DateTime.UnixEpoch.AddSeconds(1000.9) });

        Assert.Equal(LaunchTypes.Updated, Launch("1.4.2").LaunchType);
        Assert.Equal("""["0.0.1","1.4.2"]""", DataCache.LoadString("inst_info_version_history"));
        Assert.Equal("[1000,1710504000]", DataCache.LoadString("inst_info_first_run_history"));
    }

    [Fact]
    public void Histories_of_unequal_length_are_written_afresh()
    {
        Launch("1.0");
        // Two run dates now face a single version, so both lists restart with 2.0, although the
        // launch still counts as an update.
        DataCache.SaveData<int[]>("inst_info_first_run_history", [1, 2]);

        Assert.Equal(LaunchTypes.Updated, Launch("2.0").LaunchType);
        Assert.Equal("""["2.0"]""", DataCache.LoadString("inst_info_version_history"));
        Assert.Equal("[1710504000]", DataCache.LoadString("inst_info_first_run_history"));
    }

    private static InfoProvider Launch(string version) => new(Version.Parse(version), InstallationInfo.EmulatedFirstVersion);
}
