/*
 * Runs the Ads page of the debug menu on a tester's device, once with no ad switches and once with
 * ads that start silently, and checks that its LTV button and four section buttons respond.
 */
using Novaquill.Play.Tests.Client;

namespace Novaquill.Play.Tests.Advertising;

public sealed class AdDebugPageTests
{
    [Theory]
    [InlineData("{}", "Footer Loaded: True")]
    [InlineData("""{"silentStart":true}""", "STATUS: Footer Ad not initialized")]
    public void Every_section_opens_and_the_switches_work_with_or_without_units(string switches, string status)
    {
        using var profile = Profile.AtLevel(2).WithDevice($$"""{"installedApps":["com.novaquill.qa"],"ads":{{switches}} }""");
        using var game = profile.Launch().Wait(1).OpenDebugPage("Ads").Tap("Add $1 to LTV");
        // The setting holds micros, so $1 is 1,000,000.
        Assert.InRange(long.Parse(profile.Text("cumulative_ltv") ?? "", provider: null), 1_000_000, 1_000_500);

        foreach (var section in (string[])["Mrec", "Interstitial", "Rewarded", "Footer"])
            game.Tap($"Show {section} Data").Until($"Showing Data For: {section}");

        Assert.True(game.Shows(status));
    }
}
