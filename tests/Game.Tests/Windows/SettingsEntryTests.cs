/*
 * Checks how settings entries are stored and read back through StoredSettings, under keys made of
 * a common prefix and the entry's name. A list entry stores the index of its choice, and choices
 * outside the list fall back to the first option with a logged exception.
 */
using Novaquill.Game.Windows.Settings;
using Novaquill.Game.Windows.Settings.Entries;

namespace Novaquill.Game.Tests.Windows;

public sealed class SettingsEntryTests : GameTest
{
    [Fact]
    public void Sound_and_vibration_start_on_and_are_stored_apart()
    {
        PlayerSettings.Sound.SaveValue(false);

        Assert.Equal(0, StoredSettings.GetInt("PP_Settings_Sound", -1));
        Assert.Equal((false, true), (PlayerSettings.Sound.LoadValue(), PlayerSettings.Vibration.LoadValue()));
    }

    [Fact]
    public void A_choice_is_stored_as_its_index_before_listeners_hear_of_it()
    {
        var speed = new SettingsStringListEntry("Speed", "Slow", "Fast") { DefaultValue = "Slow" };
        var stored = -1;
        // Reads the store inside the event, so it catches an entry that notifies before it saves.
        // "Fast" is the second option, hence 1.
        speed.OnSettingInvoked += _ => stored = StoredSettings.GetInt("PP_Settings_Speed");

        speed.SaveValue("Fast");

        Assert.Equal((1, "Fast"), (stored, speed.LoadValue()));
    }

    [Fact]
    public void A_choice_outside_the_list_is_logged_and_counts_as_the_first()
    {
        var speed = new SettingsStringListEntry("Speed", "Slow", "Fast") { DefaultValue = "Medium" };

        Assert.Equal("Slow", speed.LoadValue());
        // Matching is case-sensitive, so "fast" is not found and the first option is stored. The
        // next load then finds a valid index and logs nothing, which is why three messages are
        // expected for four calls.
        speed.SaveValue("fast");
        Assert.Equal("Slow", speed.LoadValue());
        Assert.Equal("", new SettingsStringListEntry("Empty").LoadValue());
        Assert.Equal(
            [
                "Trying to get value of setting Speed on index -1",
                "Trying to save setting Speed, fast not found in supplied options, setting to first entry",
                "Trying to get value of setting Empty. No options supplied in scriptable",
            ],
            Logged.Select(entry => entry.Exception?.Message));
    }
}
