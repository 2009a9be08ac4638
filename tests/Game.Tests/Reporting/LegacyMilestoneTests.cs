/*
 * Checks how milestone records of older app versions are taken over into the custom event library.
 * Converter turns old files and settings into a Data record, and CustomEventsiOSConversion adds
 * counters read from iOS preferences to a library. The tests put the old data in place first,
 * convert, and compare counts, dates and the names of milestones already delivered, which must not
 * be sent again.
 */
using Novaquill.Device;
using Novaquill.Game.Platform.IosMigration;
using Novaquill.Game.Reporting.CustomEvents;
using Novaquill.Game.Reporting.CustomEvents.Legacy;
using static Novaquill.Game.Reporting.CustomEvents.CustomEventTrigger;

namespace Novaquill.Game.Tests.Reporting;

public sealed class LegacyMilestoneTests : GameTest
{
    [Fact]
    public void The_old_files_and_settings_become_a_record()
    {
        Assert.False(Converter.HasToBeConverted());
        // The stored installation time is local: 10:00 in a zone two hours ahead becomes 08:00 in
        // the record.
        Clock.Set(StartTime, TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(2), null, null));
        StoredSettings.SetString("PrefsTimeDayInstallationCustomEvents", "2020-01-02 10:00:00");
        Directory.CreateDirectory(Phone.Profile.Data);
        // Keys and values pair up by position, so key 0 becomes EndGame with 7, key 3 DailySession
        // with 2 and key 4 SecondsPlayed with 300.
        File.WriteAllText(Converter.PathSerializationEvents, """{"keys":[0,3,4],"values":[7,2,300]}""");
        File.WriteAllText(Converter.PathSerializationConditions, """
            {"keys":[{"name":"a","conditions":[{"values":[{"metric":2,"minValue":5}]}]},{"name":"a"},{"name":"b"},null],
             "values":[false,true,false,true]}
            """);

        var data = Assert.IsType<Data>(Converter.ConvertToTheLatestVersion());
        Assert.Equal(new() { [EndGame] = 7, [DailySession] = 2, [SecondsPlayed] = 300 }, data.Events);
        Assert.Equal(["a"], data.TriggeredConditions);
        Assert.Equal(new DateTime(2020, 1, 2, 8, 0, 0), data.InstalationDate);

        // The two entries named a merge into one that keeps the conditions of the first and the
        // true of the second. The entry that is null is dropped, although its flag is true.
        var rules = Converter.ConvertConditions();
        Assert.Equal([("a", true), ("b", false)], rules.Select(rule => (rule.Key.Name, rule.Value)));
        Assert.Equal(5, rules.Keys.First().Conditions[0][0].MinValue);

        Converter.ClearObsoleteData();
        // Once the old data is cleared, no version is found and no rules are left, so nothing
        // remains to convert again.
        Assert.Null(Converter.GetVersion());
        Assert.Empty(Converter.ConvertConditions());
    }

    [Fact]
    public void The_old_iOS_counters_are_added_once_unless_forced()
    {
        var library = CustomEventLib.CreateInstance();
        // This name is there before the migration, to show that merging keeps it in first place.
        // Without preferences injected, the conversion has no data.
        library.GetData().TriggeredConditions.Add("evt_OpenAppD5");
        Assert.False(new CustomEventsiOSConversion(library).HasData);

        Migrate(force: false);
        Migrate(force: false);
        var data = Assert.IsType<Data>(CustomEventLib.LoadData());
        // The second run adds nothing. Of the injected values, 3 minutes become 180 seconds, and
        // the fraction of the installation time is cut, which gives 15:52:39.
        Assert.Equal(new() { [DailySession] = 2, [StartSession] = 4, [SecondsPlayed] = 180 }, data.Events);
        Assert.Equal(new DateTime(2019, 9, 17, 15, 52, 39), data.InstalationDate);
        Assert.Equal(new DateTime(2019, 9, 18), data.DailySessionTimeStamp);

        Migrate(force: true);
        var delivered = library.GetData().TriggeredConditions;
        // Forcing adds the counters once more, so 4 sessions become 8.
        Assert.Equal((8, 35, "evt_OpenAppD5"), (library.NumSessionsPlayedSinceInstallation, delivered.Count, delivered[0]));

        // Each call builds new preferences and a new conversion over the same library, so whatever
        // stops the second run cannot be held in either of those objects.
        void Migrate(bool force)
        {
            var preferences = new MockiOSPrefsSystem();
            preferences.InjectData(new()
            {
                Integers = { ["ZephApStNOK"] = 4, ["ZephApStNdpK"] = 2, ["ZephApStmpk"] = 3 },
                Strings = { ["ZephApStLDOk"] = "20190918" },
                Doubles = { ["ZephApStIDk"] = 1568735559.9 },
            });
            var conversion = new CustomEventsiOSConversion(library);
            conversion.InjectPreferencesSystem(preferences);
            conversion.Migrate(force);
        }
    }

    [Fact]
    public void A_player_of_the_old_iOS_app_brings_one_of_each_count_and_the_milestones_already_sent()
    {
        // No data is injected here, so the counts of one come from what the preferences hold by
        // themselves.
        var (library, preferences) = (new MockNativeCustomEvents(), new MockiOSPrefsSystem());
        var conversion = new CustomEventsiOSConversion(library);
        conversion.InjectPreferencesSystem(preferences);

        conversion.Migrate(force: false);

        Assert.Equal(
            new() { [DailySession] = 1, [StartSession] = 1, [SecondsPlayed] = 60, [StartGame] = 1, [EndGame] = 1 },
            library.GetData().Events);
        var delivered = library.GetData().TriggeredConditions;
        Assert.Equal((35, "evt_LD3_OpenAppD5", 1640), (delivered.Count, delivered[0], library.NumDaysSinceInstallation));
        // 60 seconds and 59 more make 119, which still counts as one whole minute.
        library.IncreaseEvent(SecondsPlayed, 59, checkEvents: true);
        Assert.Equal(1, library.TotalMinutesPlayed);
        Assert.False(CustomEventLib.HasCustomEventsData);

        // Removing the first key works, but the second stays, and its 35 distinct milestone names
        // can still be read afterwards.
        preferences.RemoveKey("ZephApStNOK");
        preferences.RemoveKey("ZephCEsDE");
        Assert.Equal((false, true), (preferences.HasKey("ZephApStNOK"), preferences.HasKey("ZephCEsDE")));
        Assert.Equal(35, preferences.GetDispatchedCustomEvents().Distinct().Count());
    }
}
