namespace Novaquill.Game.Core.Cloud;

/// <summary>One revision of one item. An id's first revision is 0.</summary>
internal sealed record DataInfo(string Id, string Data, int Revision)
{
    public bool IsSound() => Id is not null && Data is not null;
}

/// <summary>What is known of the cloud, and the writes that it has not been sent yet.</summary>
internal sealed class CachedData
{
    public List<DataInfo> CloudContent { get; init; } = [];

    public List<DataInfo> SendToCloudQueue { get; init; } = [];

    public bool IsSound() =>
        CloudContent is not null && SendToCloudQueue is not null
        && CloudContent.Concat(SendToCloudQueue).All(item => item?.IsSound() == true);

    public DataInfo? InCloud(string id) => CloudContent.Find(item => item.Id == id);

    /// <summary>The highest revision of the id; among equals the cloud's, and then the one queued first.</summary>
    public DataInfo? GetLatestData(string id) =>
        CloudContent.Concat(SendToCloudQueue).Where(item => item.Id == id).MaxBy(item => item.Revision);

    public void SetInCloud(DataInfo item)
    {
        var index = CloudContent.FindIndex(known => known.Id == item.Id);
        if (index < 0) CloudContent.Add(item);
        else CloudContent[index] = item;
    }

    /// <summary>For each queued id the write to send, unless the cloud has overtaken them all.</summary>
    public List<DataInfo> ChooseWrites() =>
    [
        .. SendToCloudQueue.GroupBy(item => item.Id)
            .Select(writes => InCloud(writes.Key) is { } remote
                ? writes.LastOrDefault(item => item.Revision > remote.Revision)
                : writes.MaxBy(item => item.Revision))
            .OfType<DataInfo>(),
    ];

    /// <summary>Drops the queued writes that a later one replaces; false if there were none.</summary>
    public bool ClearDataQueue()
    {
        var highest = SendToCloudQueue.GroupBy(item => item.Id, item => item.Revision).ToDictionary(id => id.Key, id => id.Max());
        return SendToCloudQueue.RemoveAll(item => item.Revision < highest[item.Id]) > 0;
    }
}
