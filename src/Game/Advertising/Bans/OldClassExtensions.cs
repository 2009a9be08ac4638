namespace Novaquill.Game.Advertising.Bans;

/// <summary>The ad types as the oldest statistics files know them.</summary>
internal enum LegacyZephAdType { Interstitial, RewardedVideo, MediumRect, Banner }

/// <summary>Converts the old ad types to the present ones, by name.</summary>
internal static class OldClassExtensions
{
    public static ZephAdType ToPostRefactoring(this LegacyZephAdType type) =>
        Enum.TryParse<ZephAdType>(type.ToString(), out var converted)
            ? converted
            : throw new FormatException($"Error migrating old ZephAdType to new one, for value: {type}");

    public static DictionaryOfZephAdTypeInt ToPostRefactoring(this SerialDic<LegacyZephAdType, int> counts)
    {
        var converted = new DictionaryOfZephAdTypeInt();
        foreach (var (type, count) in counts) converted.Add(type.ToPostRefactoring(), count);
        return converted;
    }
}
