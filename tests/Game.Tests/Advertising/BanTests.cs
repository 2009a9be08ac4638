/*
 * Checks the bookkeeping of bans that keep ads off the screen, and the reading of counts saved as
 * parallel arrays of keys and values.
 */
using Novaquill.Game.Advertising.Bans;

namespace Novaquill.Game.Tests.Advertising;

public sealed class BanTests : GameTest
{
    [Fact]
    public void An_ad_returns_only_when_the_last_of_its_bans_has_gone()
    {
        // Both bans carry the same text, yet lifting the second leaves the first in force, so a
        // ban is told apart by its object and not by its name.
        AdVisibilityBan first = new("Popup"), second = new("Popup");

        Assert.True(AdVisibilityBanManager.AddBan(ZephAdType.Banner, first));
        // Adding the same ban again is refused and does not stack, so a single removal below is
        // enough.
        Assert.False(AdVisibilityBanManager.AddBan(ZephAdType.Banner, first));
        AdVisibilityBanManager.AddVisibilityBanOnAds(second);
        AdVisibilityBanManager.RemoveVisibilityBanOnAds(second);
        Assert.False(AdVisibilityBanManager.CanBeShown(ZephAdType.Banner));
        Assert.True(AdVisibilityBanManager.CanBeShown(ZephAdType.MediumRect));

        Assert.True(AdVisibilityBanManager.RemoveBan(ZephAdType.Banner, first));
        Assert.True(AdVisibilityBanManager.CanBeShown(ZephAdType.Banner));
    }

    [Fact]
    public void Old_counts_are_read_from_parallel_arrays()
    {
        const string Json = """{"keys":[0,2],"values":[4,2]}""";
        var legacy = new SerialDic<LegacyZephAdType, int>();

        // Keys and values pair up by position: 0 goes with 4 and 2 with 2. With three keys and two
        // values the last key has no partner, and reading throws.
        legacy.ReadFieldJson(Json);

        Assert.Equal(Json, legacy.ToPostRefactoring().ToFieldJson());
        var failure = Assert.Throws<FormatException>(() => legacy.ReadFieldJson("""{"keys":[0,1,2],"values":[4,2]}"""));
        Assert.StartsWith("There are 3 keys and 2 values", failure.Message);
    }
}
