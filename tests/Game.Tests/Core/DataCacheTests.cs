/*
 * Checks the stored form of saved records and what a snapshot makes of them. Records are written
 * through DataCache or DataCacheLite and then read raw from StoredSettings, so that a change of
 * format, which would make existing saves unreadable, shows up.
 */
using Novaquill.Game.Core.Persistence;

namespace Novaquill.Game.Tests.Core;

public sealed class DataCacheTests : GameTest
{
    [Fact]
    public void Records_and_the_key_list_are_stored_as_Base64_of_compact_JSON()
    {
        DataCache.SaveData("a", new Sample("é", DayOfWeek.Monday));
        // Saving the same key twice must list it once. The list also leaves out "b", written by
        // the lite cache, and "c", a plain number.
        DataCache.SaveData("a", new Sample("é", DayOfWeek.Monday));
        DataCacheLite.SaveData("b", new Sample("é", DayOfWeek.Monday));
        DataCache.SaveLong("c", -5);

        Assert.Equal(Convert.ToBase64String("""{"Name":"é","Day":"Monday"}"""u8), StoredSettings.GetString("a"));
        // The lite cache writes an enum as its number, where the other one writes its name.
        Assert.Equal(Convert.ToBase64String("""{"Name":"é","Day":1}"""u8), StoredSettings.GetString("b"));
        Assert.Equal("-5", StoredSettings.GetString("c"));
        Assert.Equal(Convert.ToBase64String("""{"Ids":["a"]}"""u8), StoredSettings.GetString("data_cache_keylist"));
        Assert.Equal(new Sample("é", DayOfWeek.Monday), DataCache.LoadData<Sample>("a"));

        DataCache.RemoveData("a");
        Assert.Null(DataCache.LoadData<Sample>("a"));
        Assert.Equal("""{"Ids":[]}""", DataCache.LoadString("data_cache_keylist"));
    }

    [Fact]
    public void A_record_saved_in_a_focused_window_survives_closing_it()
    {
        StoredSettings.Open(ProfilePath);
        DataCache.SaveData("a", new Sample("kept", DayOfWeek.Friday));
        // Quitting comes before the settings are closed, as in a real exit. Opening them again
        // from the same folder shows that the record reached the disk.
        App.Quit();
        StoredSettings.Close();

        StoredSettings.Open(ProfilePath);
        Assert.Equal("kept", DataCache.LoadData<Sample>("a")?.Name);
    }

    [Fact]
    public void A_snapshot_shows_presence_flags_and_plain_texts_as_they_are()
    {
        // SaveString stores its text as it is, so this flag is not Base64. The version is encoded
        // but is no JSON, and the list is both, which is why it alone is indented.
        DataCache.SaveString("AdsTestMode", "AdsTestMode");
        DataCache.SaveString("version", DataCache.EncodeBase64("1.4.2"));
        DataCache.SaveData<int[]>("list", [1]);

        // Indented JSON may use the platform's line endings, so they are made equal before the
        // comparison.
        var texts = DataCache.GetSnapshot(prettyJson: true).Entries.Select(entry => entry.Data.ReplaceLineEndings("\n"));

        Assert.Equal(["AdsTestMode", "1.4.2", "[\n  1\n]"], texts);
    }

    private sealed record Sample(string Name, DayOfWeek Day);
}
