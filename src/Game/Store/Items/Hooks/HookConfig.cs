using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Novaquill.Game.Store.Items.Hooks;

/// <summary>Binds an item id to a kind of hook, with that kind's data as JSON text.</summary>
[JsonConverter(typeof(HookConfigConverter))]
internal sealed record HookConfig(string? ItemId, string? Hook, string? Data);

/// <summary>Lets a hook's data be any JSON value, which only the hook's kind can make sense of.</summary>
internal sealed class HookConfigConverter : JsonConverter<HookConfig>
{
    public override HookConfig ReadJson(
        JsonReader reader, Type objectType, HookConfig? existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        var hook = JObject.Load(reader);
        return new HookConfig((string?)Member("ItemId"), (string?)Member("Hook"), Member("Data").ToString(Formatting.None));

        JToken Member(string name) => hook[name] ?? throw new JsonSerializationException($"A hook has no \"{name}\".");
    }

    public override void WriteJson(JsonWriter writer, HookConfig? value, JsonSerializer serializer) =>
        serializer.Serialize(writer, new { ItemId = value?.ItemId ?? "", Hook = value?.Hook ?? "", Data = value?.Data ?? "{}" });
}
