/*
 * Reconciles the device's cache with the cloud in both directions, by comparing revisions. Remote
 * items are read, checked and adopted into the cache first, and only then are the queued writes
 * chosen and sent. The provider's own update events take the same adopting path, without sending
 * anything.
 */
using Novaquill.Game.Core.Logging;
using Novaquill.Game.Core.Persistence;
using Novaquill.Game.Platform.Bridges;

namespace Novaquill.Game.Core.Cloud;

internal sealed partial class DataCloud
{
    /// <summary>Adopts what is newer in the cloud, then sends it what is newer here.</summary>
    public void Sync()
    {
        if (!IsCloudAvailable) return;

        AndroidLog.Info("Sync");
        // Must precede ChooseWrites, which compares queued revisions with the cloud's. Saving is
        // left to the end of the sync.
        UpdateCloudContent(Cloud.GetAllIds(), saveCache: false);
        foreach (var item in _cache.ChooseWrites())
        {
            Cloud.SetData(item.Id, DataCacheLite.SerializeAndEncode(item));
            _cache.SetInCloud(item);
        }

        // Overtaken writes go too: with revision 5 in the cloud, a queued 4 is dropped unsent.
        _cache.SendToCloudQueue.Clear();
        SaveCache();
    }

    private void UpdateCloudContent(IEnumerable<string> ids, bool saveCache)
    {
        // The array forces each id to be read and adopted once, before listeners are told.
        string[] changed = [.. ids.Where(id => ReadRemote(id) is { } remote && Adopt(id, remote))];
        if (changed.Length == 0) return;

        if (saveCache) SaveCache();
        DataUpdated?.Invoke(changed);
    }

    private DataInfo? ReadRemote(string id)
    {
        try
        {
            var payload = Cloud.GetData(id);
            AndroidLog.Info($"UpdateCloudContent {id} - {payload ?? "NULL"}");

            var remote = DataCacheLite.DecodeAndDeserialize<DataInfo>(payload ?? "");
            if (remote is null) Logger.LogError($"REMOTE {id} is NULL");
            if (remote?.IsSound() != true) throw new FormatException("It holds no item.");

            AndroidLog.Info($"Remote id {remote.Id}, revision {remote.Revision}, data {remote.Data}");
            return remote;
        }
        catch (Exception exception) when (Envelope.IsDamage(exception))
        {
            AndroidLog.Info($"Can't parse data of the id {id} - Error: {exception.Message}");
            // The caller skips this id and carries on with the others.
            return null;
        }
    }

    private bool Adopt(string id, DataInfo remote)
    {
        if (remote.Id != id)
        {
            Logger.LogException(
                new ArgumentException($"You are trying to set values for different ids: to '{id}' from '{remote.Id}'"));
            return false;
        }

        var local = _cache.InCloud(id);
        // Equal revisions keep the local item: local 3 against remote 3 changes nothing, remote 4
        // replaces it.
        if (local is not null && local.Revision >= remote.Revision)
        {
            AndroidLog.Info("Didn't Update Current Item: Revision is lower or the same on the remote: "
                + $"local - {local.Revision}, remote - {remote.Revision}");
            return false;
        }

        _cache.SetInCloud(remote);
        AndroidLog.Info(local is null ? "Set New Item" : "Update Current Item");
        return true;
    }
}
