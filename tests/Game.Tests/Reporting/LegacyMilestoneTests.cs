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
        Clock.Set(StartTime, TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(2), null, null));
        StoredSettings.SetString("PrefsTimeDayInstallationCustomEvents", "2020-01-02 10:00:00");
        Directory.CreateDirectory(Phone.Profile.Data);
        File.WriteAllText(Converter.PathSerializationEvents, """{"keys":[0,3,4],"values":[7,2,300]}""");
        File.WriteAllText(Converter.PathSerializationConditions, """
            {"keys":[{"name":"a","conditions":[{"values":[{"metric":2,"minValue":5}]}]},{"name":"a"},{"name":"b"},null],
             "values":[false,true,false,true]}
            """);

        var data = Assert.IsType<Data>(Converter.ConvertToTheLatestVersion());
        Assert.Equal(new() { [EndGame] = 7, [DailySession] = 2, [SecondsPlayed] = 300 }, data.Events);
        Assert.Equal(["a"], data.TriggeredConditions);
        Assert.Equal(new DateTime(2020, 1, 2, 8, 0, 0), data.InstalationDate);

        var rules = Converter.ConvertConditions();
        Assert.Equal([("a", true), ("b", false)], rules.Select(rule => (rule.Key.Name, rule.Value)));
        Assert.Equal(5, rules.Keys.First().Conditions[0][0].MinValue);

        Converter.ClearObsoleteData();
        Assert.Null(Converter.GetVersion());
        Assert.Empty(Converter.ConvertConditions());
    }

    [Fact]
    public void The_old_iOS_counters_are_added_once_unless_forced()
    {
        var library = CustomEventLib.CreateInstance();
        Assert.False(new CustomEventsiOSConversion(library).HasData);

        Migrate(force: false);
        Migrate(force: false);
        var data = Assert.IsType<Data>(CustomEventLib.LoadData());
        Assert.Equal(new() { [DailySession] = 2, [StartSession] = 4, [SecondsPlayed] = 180 }, data.Events);
        Assert.Equal(new DateTime(2019, 9, 17, 15, 52, 39), data.InstalationDate);
        Assert.Equal(new DateTime(2019, 9, 18), data.DailySessionTimeStamp);

        Migrate(force: true);
        Assert.Equal(8, library.NumSessionsPlayedSinceInstallation);
        Assert.Equal(["evt_OpenAppD1"], library.GetData().TriggeredConditions);

        void Migrate(bool force)
        {
            var conversion = new CustomEventsiOSConversion(library);
            conversion.InjectPreferencesSystem(new MockiOSPrefsSystem());
            conversion.Migrate(force);
        }
    }

    private sealed class MockiOSPrefsSystem : IiOSNativeSystemPreferences
    {
        private readonly Dictionary<string, object> _values = new()
        {
            ["ZephApStNOK"] = 4,
            ["ZephApStNdpK"] = 2,
            ["ZephApStmpk"] = 3,
            ["ZephApStLDOk"] = "20190918",
            ["ZephApStIDk"] = 1568735559.9,
        };

        public bool HasKey(string key) => _values.ContainsKey(key) || key == "ZephCEsDE";

        public void RemoveKey(string key) => _values.Remove(key);

        public double? GetPreferenceDouble(string key) => _values.GetValueOrDefault(key) as double?;

        public int? GetPreferenceInt(string key) => _values.GetValueOrDefault(key) as int?;

        public bool? GetPreferenceBool(string key) => _values.GetValueOrDefault(key) as bool?;

        public string? GetPreferenceString(string key) => _values.GetValueOrDefault(key) as string;

        public List<string> GetDispatchedCustomEvents() => ["evt_OpenAppD1"];
    }
}
