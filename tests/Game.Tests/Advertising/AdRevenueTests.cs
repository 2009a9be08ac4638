/*
 * Checks how ad earnings and show counts are gathered, kept across launches and reported. A test
 * first puts the saved records in place, then starts the ads module with StartAds, whose footer
 * loads and earns at once. What was reported is read back through Aggregates, which filters the
 * new events, and what was kept is read from DataCache or the stats object.
 */
using Novaquill.Device;
using Novaquill.Game.Advertising;
using Novaquill.Game.Advertising.Bans;
using Novaquill.Game.Advertising.Revenue;
using Novaquill.Game.Core.Persistence;

namespace Novaquill.Game.Tests.Advertising;

public sealed class AdRevenueTests : AdsTest
{
    [Fact]
    public void Pending_revenue_survives_a_restart_and_is_sent_at_the_threshold()
    {
        // The first footer earns 40000 micros, which stay pending over the relaunch. The second
        // adds 60000, and the sum of 100000 micros is exactly the threshold of 0.1.
        StartAds(units: """ "footer":{"price":40000} """);
        Assert.Empty(Aggregates());

        Relaunch();
        StartAds(units: """ "footer":{"price":60000} """, revenueParams: """{"Threshold":0.1}""");

        Assert.Equal(["ad_revenue_agg valuemicros=100000 banner=100000 HouseAdapter=100000"], Aggregates());
        Assert.False(DataCache.HasData("ad_revenue_agg"));
        Assert.Equal(100_000, Ads.Required.Stats.CumulativeLtv);
    }

    [Theory]
    [InlineData("%%%")]
    [InlineData("eyJQZXJUeXBlIjpudWxsfQ==")] // {"PerType":null}
    public void Damaged_records_start_empty_and_a_pause_sends_what_is_pending(string damage)
    {
        foreach (var key in (string[])["ad_revenue_agg", "impressions_data", "cumulative_ltv"]) DataCache.SaveString(key, damage);
        StartAds();

        // Earnings of 500 have not led to a report by themselves, so it is the pause that sends
        // them.
        App.SetPaused(true);

        Assert.Equal(["ad_revenue_agg valuemicros=500 banner=500 HouseAdapter=500"], Aggregates());
    }

    [Fact]
    public void The_counts_of_an_older_version_move_from_its_file_into_the_save()
    {
        var file = Path.Combine(Directory.CreateDirectory(Phone.Profile.Data).FullName, "desiredImpressionsData.json");
        // Key 0 has 3 shows asked for and key 1 has 2. The one interstitial shown below makes that
        // 4, so its ratio is 1 / 4, and over all formats it is 1 / (4 + 2 + 0).
        File.WriteAllText(file, """{"keys":[0,1],"values":[3,2]}""");
        new AdsStats().Dispose();
        RunFrames(2);
        Assert.False(File.Exists(file));

        StartAds();
        Ads.Interstitial?.Show(1, onClose: null);
        Watch(1);

        Assert.Equal("""{"Interstitial":4,"RewardedVideo":2,"MediumRect":0}""", DataCache.LoadString("desired_impressions_data"));
        var stats = Ads.Required.Stats;
        Assert.Equal(1 / 4f, stats.GetSuccessShowRatioOfAdType(ZephAdType.Interstitial));
        Assert.Equal(1 / 6f, stats.GetSuccessShowRatioOfAllAds());
    }

    private IEnumerable<string> Aggregates() =>
        NewEvents().Where(line => line.StartsWith("ad_revenue_agg", StringComparison.Ordinal));
}
