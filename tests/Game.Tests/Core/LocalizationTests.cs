/*
 * Checks which language is chosen and where a text comes from when the chosen language lacks it.
 * Tests register a small English and German dictionary whose keys overlap just in "Hello", so that
 * the result shows which dictionary answered. Registering reads the phone's and the stored
 * language, so both have to be set before it. The last test loads the shipped texts instead.
 */
using Novaquill.Game.Core.Localization;
using Novaquill.Game.Core.Localization.Components;

namespace Novaquill.Game.Tests.Core;

public sealed class LocalizationTests : GameTest
{
    private static readonly LocalizationSettings Settings = new(
        new LocalizationDictionary(SystemLanguage.English) { Data = { ["Hello"] = "Hello", ["Bye"] = "Goodbye" } },
        new LocalizationDictionary(SystemLanguage.German) { Data = { ["Hello"] = "Hallo", ["Level"] = "Stufe {0} von {1}" } });

    /// <summary>
    /// The language and its texts are separate matters: Hungarian or Portuguese stays the current
    /// language though it has no dictionary here, and "Hello" then comes from English. A stored
    /// code that is not recognised, such as "xx", gives way to the device's language.
    /// </summary>
    [Theory]
    [InlineData("de-AT", null, "German", "Hallo")]
    [InlineData("hu", null, "Hungarian", "Hello")]
    [InlineData("zh-Hant-TW", null, "ChineseTraditional", "Hello")]
    [InlineData("en", "de", "German", "Hallo")]
    [InlineData("de", "pt-BR", "Portuguese", "Hello")]
    [InlineData("de", "xx", "German", "Hallo")]
    public void The_stored_language_comes_before_the_devices(string device, string? stored, string language, string hello)
    {
        OpenPhone($$"""{"language":"{{device}}"}""");
        if (stored is not null) StoredSettings.SetString("LocalizationCurrentLanguage", stored);

        Settings.Register();

        Assert.Equal((language, hello), (LocalizationController.CurrentLanguage.ToString(), "Hello".L()));
    }

    [Fact]
    public void Only_a_plain_lookup_falls_back_to_English()
    {
        Settings.Register();
        LocalizationController.ChangeLanguage(SystemLanguage.German);

        Assert.Equal(("Goodbye", "Nowhere"), ("Bye".L(), "Nowhere".L()));
        // Given a default, Get returns that and not the English "Goodbye", even though English has
        // the key.
        Assert.Equal("Ciao", LocalizationController.Get("Bye", "Ciao"));
        Assert.Equal("Stufe 1 von 2", LocalizationController.Get("Level", "Level {0}", 1, 2));
        // The German text needs two values and gets one, so it cannot be formatted; the caller's
        // default comes back with its placeholder unfilled.
        Assert.Equal("Level {0}", LocalizationController.Get("Level", "Level {0}", 1));
    }

    [Fact]
    public void A_chosen_language_is_stored_if_it_has_a_code_and_may_be_chosen()
    {
        Settings.Register();
        LocalizationController.ChangeLanguage(SystemLanguage.German);
        LocalizationController.ChangeLanguage(SystemLanguage.Hungarian);
        (Settings with { UseOnlyEnglish = true }).Register();
        LocalizationController.ChangeLanguage(SystemLanguage.French);

        // Of the three choices German alone is stored: neither Hungarian nor French, asked for
        // under UseOnlyEnglish, has replaced "de".
        Assert.Equal("de", StoredSettings.GetString("LocalizationCurrentLanguage"));
        Assert.Equal(SystemLanguage.English, LocalizationController.CurrentLanguage);
    }

    [Fact]
    public void Labels_follow_the_language_and_keep_their_text_when_the_key_is_missing()
    {
        Settings.Register();
        Component[] localizers =
            [new LocalizedText("Hello"), new LocalizedText("None"), new LocalizationText("Bye"), new LocalizationText("None")];
        var labels = localizers.Select(localizer => Add(new Label("As designed").With(localizer))).ToList();
        RunFrames();

        LocalizationController.ChangeLanguage(SystemLanguage.German);

        // Both kinds of localizer keep the designed text for an unknown key. "Bye" has no German
        // text, so that label shows the English one.
        Assert.Equal(["Hallo", "As designed", "Goodbye", "As designed"], labels.Select(label => label.Text));
    }

    [Fact]
    public void The_shipped_texts_load_with_no_key_given_twice()
    {
        LocalizationSettings.Load().Register();

        Assert.Equal("Tuesday, 05 March, 2024", new DateTime(2024, 3, 5).LocalizedLongDate());
        Assert.Empty(Logged);
    }
}
