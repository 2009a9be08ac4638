using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Novaquill.Game.Daily.Rewards;

/// <summary>What can be won. Remote records name these by name or by number.</summary>
internal enum RewardType { COINS, METEOR_SHOWER, SELECT_REVEAL_LETTER, RANDOM_REVEAL_LETTER }

/// <summary>One reward of a chest, a gift or a calendar stop.</summary>
internal sealed record ChestReward(
    [property: JsonConverter(typeof(RewardTypeConverter))] RewardType RewardType, int RewardAmount);

/// <summary>Refuses a number that names no reward, and with it the whole record: such a reward could never be paid.</summary>
internal sealed class RewardTypeConverter : StringEnumConverter
{
    public override object ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
        base.ReadJson(reader, objectType, existingValue, serializer) is RewardType type && Enum.IsDefined(type)
            ? type
            : throw new JsonSerializationException($"{reader.Value} is no reward type. Path '{reader.Path}'.");
}
