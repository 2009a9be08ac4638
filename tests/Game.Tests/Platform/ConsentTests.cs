/*
 * Checks how consent to targeted ads is chosen by country, taken over from older records, kept
 * while travelling and reported. LaunchIn stands for one launch: it opens a phone in a country and
 * initializes the manager, while stored settings survive from one launch to the next. The tests
 * therefore chain launches and compare the answer with what is stored.
 */
using Novaquill.Game.Core.Persistence;
using Novaquill.Game.Platform.Consent;
using Novaquill.Game.Tests.Reporting;

namespace Novaquill.Game.Tests.Platform;

public sealed class ConsentTests : ReportingTest
{
    private const string Yes = """{"ConsentGiven":true}""";
    private const string No = """{"ConsentGiven":false}""";

    [Theory]
    [InlineData("US", "OptOutConsentProvider", true)]
    [InlineData("DE", "OptInConsentProvider", false)]
    [InlineData("BR", "OptInConsentProvider", false)]
    [InlineData("JP", "DefaultConsentProvider", true)]
    public void The_country_decides_whether_targeted_ads_need_a_yes(string country, string provider, bool isGiven)
    {
        LaunchIn(country);

        Assert.Equal((provider, isGiven), (ConsentManager.TargetedAds.GetType().Name, ConsentManager.TargetedAds.IsConsentGiven));
        // Where a yes is needed, nothing is stored until the player answers, so an open question
        // differs from a refusal.
        Assert.Equal(isGiven, StoredSettings.Has("targeted_ads"));
        Assert.False(ConsentManager.AreTermsAccepted);
    }

    /// <summary>
    /// The record under DefaultConsentProvider goes before ccpa, and gdpr is used only if neither
    /// gives an answer. With No and Yes in DE, Yes wins and gdpr stays. An unreadable ccpa is
    /// passed over and left in the store.
    /// </summary>
    [Theory]
    [InlineData("DE", null, null, true, "")]
    [InlineData("DE", No, Yes, true, "gdpr")]
    [InlineData("US", No, null, false, "gdpr")]
    [InlineData("US", null, "null", false, "gdpr")]
    [InlineData("DE", "{broken", null, true, "ccpa")]
    public void Older_answers_are_taken_over(string country, string? ccpa, string? byDefault, bool isGiven, string left)
    {
        DataCache.SaveString("gdpr", "anything");
        if (ccpa is not null) DataCache.SaveString("ccpa", Envelope.Encode(ccpa));
        if (byDefault is not null) DataCache.SaveString("DefaultConsentProvider", Envelope.Encode(byDefault));

        LaunchIn(country);

        // The fallback of -1 tells a missing answer from a stored refusal, which is 0.
        Assert.Equal(isGiven ? 1 : 0, StoredSettings.GetInt("targeted_ads", fallback: -1));
        Assert.Equal(left, string.Concat(StoredSettings.Keys.Intersect(["gdpr", "ccpa", "DefaultConsentProvider"])));
    }

    [Theory]
    [InlineData("US", "DE")] // An earlier launch elsewhere had granted it.
    [InlineData("DE", "US")] // A later launch elsewhere would grant it.
    public void A_refusal_holds_wherever_the_player_travels(string before, string after)
    {
        LaunchIn(before);
        LaunchIn("DE");
        // Accepting only the terms is a refusal of targeted ads. It has to replace an earlier
        // grant and also outweigh the default of a country where consent is given unasked.
        ConsentManager.AcceptTermsOnly();

        LaunchIn(after);

        Assert.True(ConsentManager.AreTermsAccepted);
        Assert.False(ConsentManager.TargetedAds.IsConsentGiven);
    }

    [Fact]
    public void The_answer_and_each_later_change_are_reported_once()
    {
        LaunchIn("US");
        LaunchIn("US");
        ConsentManager.AcceptTermsAndTargetedAds();
        ConsentManager.AcceptTermsAndTargetedAds();
        StartPipeline();

        ConsentManager.TargetedAds.WithdrawConsent();
        ConsentManager.TargetedAds.WithdrawConsent();
        ConsentUiUtility.PromptForConsentChange(true, onConsentKept: null);

        // The first answer came before the pipeline started and still arrives, once. Calls that
        // repeat the current state add no event and no journal entry.
        Assert.Equal(
            [
                "zeph_targeted_ads type='consent'",
                "zeph_targeted_ads_settings type='no_consent'",
                "zeph_targeted_ads_settings type='consent'",
            ],
            NewEvents().Where(line => line.StartsWith("zeph_targeted", StringComparison.Ordinal)));
        Assert.Equal([true, false, true], ReadJournal("social").Select(line => (bool?)line["advertiserTracking"]).OfType<bool>());
    }

    private void LaunchIn(string country)
    {
        OpenPhone($$"""{"country":"{{country}}"}""");
        ConsentManager.Initialize();
    }
}
