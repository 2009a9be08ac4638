/*
 * Covers the terms screen: which answers it offers by country, what each answer stores and
 * reports, and how settings from an older edition are taken over. The test framework creates a new
 * instance for each case, so _profile starts without accepted terms every time and is disposed
 * afterwards. Tests set the device's country before launching, then read settings and journals
 * from the same profile.
 */
using Novaquill.Play.Tests.Client;

namespace Novaquill.Play.Tests.Reporting;

public sealed class ConsentTests : IDisposable
{
    private readonly Profile _profile = new(hasAcceptedTerms: false);

    public void Dispose() => _profile.Dispose();

    [Theory]
    [InlineData("US", "Play", "consent")]
    [InlineData("DE", "Accept", "consent")]
    [InlineData("DE", "#NonRelevantAds", "no_consent")]
    public void The_terms_are_asked_once_and_nothing_is_reported_before(string country, string button, string answer)
    {
        using (var game = _profile.WithDevice(new { country }).Launch().Wait(5))
        {
            Assert.Equal(country == "DE", game.CanTap("#NonRelevantAds"));
            // Five seconds have passed without an answer, so an event sent too early would be in
            // one of these journals by now.
            Assert.All(["analytics", "social", "attribution"], journal => Assert.Empty(_profile.Journal(journal)));
            game.Tap(button).ReachWheel().Quit();
        }

        using var again = _profile.Launch().Reach("#Play");
        Assert.Equal(answer == "consent" ? 1 : 0, _profile.Int("targeted_ads"));
        // The journal spans both launches, so a single event also proves that the second launch
        // did not report the answer again.
        Assert.Equal(answer, Assert.Single(_profile.Events("zeph_targeted_ads"))["type"]?.ToString());
    }

    [Fact]
    public void A_link_opens_its_text_and_accepts_nothing()
    {
        using var game = _profile.WithDevice(new { country = "DE" }).Launch().Wait(1);
        var link = game.Buttons.Single(button => button.Text.Contains("Terms of Service", StringComparison.Ordinal));

        game.Click(link.X, link.Y).Wait(1).Tap("#Close").Wait(1);

        Assert.True(game.CanTap("Accept"));
        Assert.Contains("about:terms", _profile.Read("journal/links.jsonl"));
        // Null means that the key is absent, which differs from a stored refusal of 0.
        Assert.Null(_profile.Int("consent3_terms"));
    }

    [Fact]
    public void A_player_who_answered_an_older_edition_is_not_asked_again()
    {
        using var game = _profile.WithDevice(new { country = "DE" }).With("terms", 1).With("gdpr", "yes").Launch().Wait(5);

        Assert.False(game.CanTap("Accept"));
        Assert.Equal((1, 1), (_profile.Int("consent3_terms"), _profile.Int("targeted_ads")));
        // The old keys must be gone once their values have moved to the new ones.
        Assert.All(["terms", "gdpr"], key => Assert.Null(_profile.Setting(key)));
        Assert.Empty(_profile.Events("zeph_targeted_ads"));
    }
}
