/*
 * Exercises the inventory through its public calls: capacity limits, coin spending, timed items,
 * hooks that swap one item for another, and merging with a cloud copy. Tests mostly call Start
 * with a JSON config, act on the inventory, then compare the text built by Contents or the events
 * gathered in _events. The store in _cloud and the clock in _time belong to the test object, so a
 * second Start in the same test sees what the first one saved. The last test uses MockInventory
 * instead, which follows the global Clock rather than _time.
 */
using Novaquill.Game.Core.Cloud;
using Novaquill.Game.Core.Persistence;
using Novaquill.Game.Core.Timekeeping;
using Novaquill.Game.Store.Items;
using Novaquill.Game.Tests.Reporting;

namespace Novaquill.Game.Tests.Store;

public sealed class InventoryTests : GameTest
{
    private readonly TimeProviderMock _time = new() { NowLocal = StartTime };
    private readonly MockDataCloud _cloud = new();
    /// <summary>
    /// Holds added items as "id+count" and removed timed items as the bare id, in the order raised.
    /// xUnit builds a new test object for each case, so it starts empty.
    /// </summary>
    private readonly List<string> _events = [];

    /// <summary>
    /// The capacity list names "a" twice and the later entry wins, so the 1 does not apply. With
    /// capacity 5, owning 4 and adding 4 gives 5 and reports +1; owning 8 and adding 1 pulls the
    /// count down to 5 and reports -3. Adding 0 changes and reports nothing, and a capacity of 0
    /// means no limit, leaving int.MaxValue as the ceiling.
    /// </summary>
    [Theory]
    [InlineData(5, 3, 1, 4, "a+1")]
    [InlineData(5, 4, 4, 5, "a+1")]
    [InlineData(5, 5, 3, 5, "a+0")]
    [InlineData(5, 8, 1, 5, "a+-3")]
    [InlineData(5, 8, 0, 8, "")]
    [InlineData(0, 8, 1, 9, "a+1")]
    [InlineData(0, int.MaxValue - 1, 9, int.MaxValue, "a+1")]
    public void An_add_stops_at_the_last_capacity_listed(int capacity, int owned, int added, int expected, string reported)
    {
        var inventory = Start($$"""
            {"InitialItems":[{"ItemId":"a","Count":{{owned}} }],
             "Capacities":[{"ItemId":"a","Capacity":1},{"ItemId":"a","Capacity":{{capacity}} }]}
            """);

        inventory.AddItem("a", added);

        Assert.Equal((expected, reported), (inventory.GetItemsCount("a"), string.Concat(_events)));
    }

    /// <summary>
    /// A price of 3 against 2 coins is refused and takes nothing. Paying 2 leaves an entry with
    /// count 0, which after the relaunch must not be topped up again from InitialItems.
    /// </summary>
    [Theory]
    [InlineData(3, false, 2)]
    [InlineData(2, true, 0)]
    [InlineData(0, true, 2)]
    public void Only_what_is_owned_can_be_spent_and_initial_items_come_once(int price, bool isPaid, int left)
    {
        const string Config = """{"InitialItems":[{"ItemId":"item_coin","Count":2}]}""";
        Assert.Equal(isPaid, Start(Config).SpendCoins(price));

        Relaunch();

        Assert.Equal($"item_coin={left}", Contents(Start(Config)));
    }

    /// <summary>
    /// With expand the grants add up to 60 + 30 = 90 seconds, so the item is held at 89 and gone at
    /// 90. Without it the second grant leaves the end at 60. HasNoAdsItem knows this at once, while
    /// the list is checked after two frames.
    /// </summary>
    [Theory]
    [InlineData(true, 89, true)]
    [InlineData(true, 90, false)]
    [InlineData(false, 59, true)]
    [InlineData(false, 60, false)]
    public void Timed_grants_add_up_only_if_asked_and_expire_silently(bool expand, int later, bool isHeld)
    {
        var inventory = Start();
        inventory.AddTemporaryItem(InventoryAdsExtension.ItemNoAds, 60, expand);
        inventory.AddTemporaryItem(InventoryAdsExtension.ItemNoAds, 30, expand);

        _time.NowLocal += TimeSpan.FromSeconds(later);
        Assert.Equal(isHeld, inventory.HasNoAdsItem());
        RunFrames(2);

        Assert.Equal(isHeld ? 1 : 0, inventory.GetTemporaryItems().Count);
        Assert.Empty(_events);
    }

    /// <summary>
    /// Adding "box" grants an entry from its Items instead, and Count defaults to 1. In the first
    /// case "a" is already held, so "b" comes with its 2. In the fourth, "box" leads to "back" and
    /// "back" to "box", which must end without a grant. An unknown hook kind leaves "box" an
    /// ordinary item, kept with its count of 5.
    /// </summary>
    [Theory]
    [InlineData("hook_first_not_exist", """[{"ItemId":"a"},{"ItemId":"b","Count":2},{"ItemId":"c"}]""", "a=1 b=2")]
    [InlineData("hook_random_not_exist", """[{"ItemId":"a"},{"ItemId":"b"}]""", "a=1 b=1")]
    [InlineData("hook_first_not_exist", """[{"ItemId":"a"}]""", "a=1")]
    [InlineData("hook_first_not_exist", """[{"ItemId":"back"}]""", "a=1")]
    [InlineData("hook_unknown", "[]", "a=1 box=5")]
    public void A_hook_grants_what_is_not_held_and_a_cycle_ends(string kind, string items, string expected)
    {
        var inventory = Start($$"""
            {"InitialItems":[{"ItemId":"a"}],"Hooks":[
             {"ItemId":"back","Hook":"hook_first_not_exist","Data":{"Items":[{"ItemId":"overruled"}]} },
             {"ItemId":"back","Hook":"hook_first_not_exist","Data":{"Items":[{"ItemId":"box"}]} },
             {"ItemId":"box","Hook":"{{kind}}","Data":{"Items":{{items}} } }]}
            """);

        inventory.AddItem("box", 5);

        Assert.Equal(expected, Contents(inventory));
    }

    [Fact]
    public void A_cloud_copy_raises_counts_and_logging_out_keeps_them()
    {
        var cloud = new MockCloud();
        DataCloud.CreateInstance().Initialize(cloud);
        var inventory = Start("""{"InitialItems":[{"ItemId":"a","Count":25},{"ItemId":"b","Count":3}]}""", DataCloud.Required);
        // Merging takes the higher count per item: a is max(25, 40) = 40, b is max(3, 1) = 3, and
        // c is new with 1. Removing the remote copy and logging out afterwards must not lower
        // them.
        const string Theirs = """{"Items":[{"ItemId":"c","Count":1},{"ItemId":"b","Count":1},{"ItemId":"a","Count":40}]}""";

        var copy = new DataInfo(Inventory.DataKey, Theirs, Revision: 9);
        cloud.SetData(Inventory.DataKey, DataCacheLite.SerializeAndEncode(copy));
        cloud.AnnounceUpdate(Inventory.DataKey);
        cloud.RemoveData(Inventory.DataKey);
        cloud.AnnounceAccount(AccountStatus.LoggedOut);

        Assert.Equal("a=40 b=3 c=1", Contents(inventory));
        Assert.StartsWith("""{"InitialItemsAdded":true,"Items":[{"ItemId":"a","Count":40},""",
            DataCloud.Required.LoadString(Inventory.DataKey));
    }

    [Theory]
    [InlineData(59, false, true)]
    [InlineData(60, false, false)]
    [InlineData(0, true, false)]
    public void A_timed_item_is_held_until_it_expires_though_the_memory_inventory_keeps_listing_it(
        int later, bool isRemoved, bool isHeld)
    {
        var inventory = new MockInventory();
        inventory.AddTemporaryItem(InventoryAdsExtension.ItemNoAds, 60, expandExisting: true);
        if (isRemoved) inventory.RemoveTemporaryItem(InventoryAdsExtension.ItemNoAds);

        // Moves the global Clock, since MockInventory is given no time provider. The list still
        // has one entry after expiry or removal, so only HasNoAdsItem tells whether the item is
        // held.
        Clock.Set(StartTime.AddSeconds(later), TimeZoneInfo.Utc);

        Assert.Equal((isHeld, 1), (inventory.HasNoAdsItem(), inventory.GetTemporaryItems().Count));
    }

    private static string Contents(Inventory inventory) =>
        string.Join(' ', inventory.GetItems().Select(item => $"{item.ItemId}={item.Count}"));

    /// <summary>Starts the inventory on a cloud cache in memory, which outlives a relaunch, unless given a real one.</summary>
    private Inventory Start(string config = "{}", IDataCloud? cloud = null)
    {
        var remote = new RemoteConfigSystemFake();
        var inventory = Inventory.CreateInstance();
        inventory.Initialize(cloud ?? _cloud, _time, remote);
        remote.Initialize(new Dictionary<string, string> { [Inventory.RemoteConfigKey] = config });

        // Subscribed only after the config has arrived, so the initial items do not show up in
        // _events.
        inventory.ItemAdded += (id, count) => _events.Add($"{id}+{count}");
        inventory.TempItemRemoved += _events.Add;
        return inventory;
    }
}
