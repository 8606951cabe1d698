using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Plumora.Game.Shop;

/// <summary>
/// Maps a <see cref="KVPList{TKey,TValue}"/> as its two lists; left alone, JSON would take it for a dictionary. Each kind
/// that is stored is named here, with its two lists among the game's records, because a converter is made ahead for a
/// kind that the code names and for no other.
/// </summary>
sealed class KVPListConverter : JsonConverterFactory
{
    static readonly Dictionary<Type, JsonConverter> Stored = new()
    {
        [typeof(KVPList<int, ItemData>)] = new Converter<int, ItemData>(),
        [typeof(KVPList<int, KVPList<int, ItemData>>)] = new Converter<int, KVPList<int, ItemData>>(),
        [typeof(KVPList<PackId, ItemData>)] = new Converter<PackId, ItemData>(),
    };

    public override bool CanConvert(Type typeToConvert) =>
        typeToConvert.IsGenericType && typeToConvert.GetGenericTypeDefinition() == typeof(KVPList<,>);

    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        Stored.GetValueOrDefault(typeToConvert) ?? throw new NotSupportedException($"{typeToConvert} is not a stored kind.");

    /// <summary>The stored form.</summary>
    internal struct Lists<TKey, TValue>
    {
        public List<TKey>? keys;
        public List<TValue>? values;
    }

    sealed class Converter<TKey, TValue> : JsonConverter<KVPList<TKey, TValue>>
        where TKey : notnull
    {
        public override KVPList<TKey, TValue> Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var lists = JsonSerializer.Deserialize(ref reader, Stored(options));
            return new(lists.keys ?? [], lists.values ?? []);
        }

        public override void Write(Utf8JsonWriter writer, KVPList<TKey, TValue> value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, new Lists<TKey, TValue> { keys = value.Keys, values = value.Values }, Stored(options));

        static JsonTypeInfo<Lists<TKey, TValue>> Stored(JsonSerializerOptions options) =>
            (JsonTypeInfo<Lists<TKey, TValue>>)options.GetTypeInfo(typeof(Lists<TKey, TValue>));
    }
}
