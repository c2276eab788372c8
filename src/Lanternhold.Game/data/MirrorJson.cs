using System.Text.Json;
using System.Text.Json.Serialization;
using R3;

namespace Lanternhold.Game.Data;

/// <summary>
/// The stored form of an observable mirror: {"Value": v, "HasValue": true}. A record's mirror fields are read-only, so
/// on reading the mirror member is skipped and the property written after it sets both the plain field and the mirror.
/// </summary>
public sealed class MirrorJson : JsonConverterFactory
{
    public override bool CanConvert(Type typeToConvert) =>
        typeToConvert.IsGenericType && typeToConvert.GetGenericTypeDefinition() == typeof(ReactiveProperty<>);

    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(Converter<>).MakeGenericType(typeToConvert.GetGenericArguments()[0]))!;

    sealed class Converter<T> : JsonConverter<ReactiveProperty<T>>
    {
        public override ReactiveProperty<T> Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var value = default(T)!;
            if (reader.TokenType != JsonTokenType.StartObject) throw new JsonException("a mirror is an object");
            while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
            {
                var name = reader.GetString();
                reader.Read();
                if (name == "Value") value = JsonSerializer.Deserialize<T>(ref reader, options)!;
                else reader.Skip();
            }
            return new ReactiveProperty<T>(value);
        }

        public override void Write(Utf8JsonWriter writer, ReactiveProperty<T> value, JsonSerializerOptions options)
        {
            writer.WriteStartObject();
            writer.WritePropertyName("Value");
            JsonSerializer.Serialize(writer, value.Value, options);
            writer.WriteBoolean("HasValue", true);
            writer.WriteEndObject();
        }
    }
}
