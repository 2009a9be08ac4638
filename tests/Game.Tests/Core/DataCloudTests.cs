/*
 * Checks how saved items travel between the local cache and a cloud provider. A save gives the
 * item a revision and queues it, and the queue is sent as time runs. When the provider reports its
 * own data or another account, the cached items are settled by revision and DataUpdated tells
 * which ids changed. The tests read both the cloud's answers and the records beneath them.
 */
using Novaquill.Game.Core.Cloud;
using Novaquill.Game.Core.Persistence;

namespace Novaquill.Game.Tests.Core;

public sealed class DataCloudTests : GameTest
{
    private readonly DataCloud _cloud;

    public DataCloudTests() => _cloud = DataCloud.CreateInstance();

    [Fact]
    public void Only_the_last_revision_is_sent_and_it_is_stored_in_Base64_twice()
    {
        const string Item = """{"Id":"item","Data":"two","Revision":1}""";
        _cloud.Initialize();
        // "one" gets revision 0 and "two" revision 1. Saving "two" again changes nothing, so it
        // adds no third entry.
        foreach (var data in new[] { "one", "two", "two" }) _cloud.SaveString("item", data);
        Assert.Equal(
            $$"""{"CloudContent":[],"SendToCloudQueue":[{"Id":"item","Data":"one","Revision":0},{{Item}}]}""",
            DataCacheLite.LoadString("data-cloud-cache"));

        // Two minutes and a second are enough for the queue to be sent. Revision 0 is dropped on
        // the way and revision 1 moves to the content.
        RunSeconds(121);

        Assert.Equal(Envelope.Encode(Envelope.Encode(Item)), StoredSettings.GetString("item"));
        Assert.Equal($$"""{"CloudContent":[{{Item}}],"SendToCloudQueue":[]}""", DataCacheLite.LoadString("data-cloud-cache"));
        Assert.Equal("""{"Ids":["item"]}""", DataCacheLite.LoadString("local-cloud"));

        // A delete has to clear the cached item, its stored record and its id, or the item could
        // come back.
        _cloud.DeleteData("item");
        Assert.Null(_cloud.LoadString("item"));
        Assert.False(StoredSettings.Has("item"));
        Assert.Empty(_cloud.GetAllIds());
    }

    [Fact]
    public void A_newer_revision_in_the_cloud_wins_over_a_queued_write_and_another_account_starts_from_its_own_items()
    {
        var provider = new MockCloud();
        List<string> updates = [];
        _cloud.Initialize(provider);
        _cloud.DataUpdated += ids => updates.Add(string.Join(",", ids));

        _cloud.SaveString("item", "mine");
        // Revision 3 beats the queued write, which is the item's first and so has revision 0.
        provider.SetData("item", DataCacheLite.SerializeAndEncode(new DataInfo("item", "theirs", 3)));
        // An item that cannot be decoded is skipped. It neither stops the sync nor appears among
        // the updated ids.
        provider.SetData("unreadable", "?");
        _cloud.Sync();
        Assert.Equal("theirs", _cloud.LoadString("item"));

        _cloud.SaveString("item", "unsent");
        // The change of account drops the queued write, so "unsent" does not reach the other
        // account. The second "item" in the updates comes from this step.
        provider.AnnounceAccount(AccountStatus.LoggedInAnotherAccount);
        Assert.Equal("theirs", _cloud.LoadString("item"));
        Assert.Equal(["item", "item"], updates);
    }

    [Fact]
    public void Pruning_keeps_the_highest_revision_of_each_id()
    {
        var cache = new CachedData { SendToCloudQueue = [new("a", "old", 0), new("b", "only", 0), new("a", "new", 1)] };

        Assert.True(cache.ClearDataQueue());
        // Of the two entries for "a", revision 1 stays. The survivors keep their order, so "only"
        // comes before "new".
        Assert.Equal(["only", "new"], cache.SendToCloudQueue.Select(item => item.Data));
    }
}
