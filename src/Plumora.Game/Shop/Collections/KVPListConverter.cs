using System.Text.Json;
using System.Text.Json.Serialization;

namespace Plumora.Game.Shop;

/// <summary>
/// Maps a <see cref="KVPList{TKey,TValue}"/> as its two lists; left alone, JSON would take it for a dictionary.
/// </summary>
sealed class KVPListConverter : JsonConverterFactory
{
    public override bool CanConvert(Type typeToConvert) =>
        typeToConvert.IsGenericType && typeToConvert.GetGenericTypeDefinition() == typeof(KVPList<,>);

    public override JsonConverter? CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        Activator.CreateInstance(typeof(Converter<,>).MakeGenericType(typeToConvert.GenericTypeArguments)) as JsonConverter;

    sealed class Converter<TKey, TValue> : JsonConverter<KVPList<TKey, TValue>>
        where TKey : notnull
    {
        public override KVPList<TKey, TValue> Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var lists = JsonSerializer.Deserialize<Lists>(ref reader, options);
            return new(lists.keys ?? [], lists.values ?? []);
        }

        public override void Write(Utf8JsonWriter writer, KVPList<TKey, TValue> value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, new Lists { keys = value.Keys, values = value.Values }, options);

        struct Lists
        {
            public List<TKey>? keys;
            public List<TValue>? values;
        }
    }
}
