using Novaquill.Game.Core.Facade;
using Novaquill.Game.Scenes;

namespace Novaquill.Game.Advertising.CrossPromotion;

/// <summary>The promoted apps of one platform, in the order in which they were written down.</summary>
internal sealed class CrossPromoAssetDatabase
{
    private readonly Dictionary<string, GameEntry> _map = [];

    public CrossPromoAssetDatabase(IReadOnlyList<GameEntry> register)
    {
        Entries = register;
        // A repeated id is reported, and the list stays readable.
        Guard.Run(() =>
        {
            foreach (var entry in register) _map.Add(entry.Id, entry);
        });
    }

    public IReadOnlyList<GameEntry> Entries { get; }

    public GameEntry this[int position] => Entries[position];
    public GameEntry this[string id] => _map[id];
}

/// <summary>The promoted apps of both platforms.</summary>
internal sealed record CrossPromoDatabases(CrossPromoAssetDatabase AndroidDatabase, CrossPromoAssetDatabase IosDatabase)
{
    public CrossPromoAssetDatabase OfThisPlatform => Native.IsIos ? IosDatabase : AndroidDatabase;

    public static CrossPromoDatabases LoadShipped()
    {
        var apps = ShippedConfig.Load<ResourceData>("promoted-apps").WithIcons();
        return new(new CrossPromoAssetDatabase(apps), new CrossPromoAssetDatabase([]));
    }
}
