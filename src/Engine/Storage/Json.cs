using System.Buffers;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Ostrevin.Engine.Storage;

/// <summary>
/// Records as JSON: public fields in declaration order, enumerations as integers, vectors as x, y, z, absent keys keeping their defaults.
/// Properties, delegates, scene objects and fields marked <see cref="JsonIgnoreAttribute"/> are left out. Byte arrays are arrays of
/// numbers, as other programs read them.
/// </summary>
public static class Json
{
    static readonly JsonSerializerOptions compact = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepPlainFields } },
        Converters = { new ByteNumbers() },
    };

    static readonly JsonSerializerOptions indented = new(compact) { WriteIndented = true, NewLine = "\n" };

    public static string Write<T>(T value, bool isIndented = false) => JsonSerializer.Serialize(value, isIndented ? indented : compact);

    /// <summary>The same text as <see cref="Write{T}(T, bool)"/>, compact, appended as UTF-8.</summary>
    public static void Write<T>(T value, IBufferWriter<byte> text)
    {
        using var writer = new Utf8JsonWriter(text);
        JsonSerializer.Serialize(writer, value, compact);
    }

    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T Read<T>(string text) => JsonSerializer.Deserialize<T>(text, compact) ?? throw new JsonException($"The text holds no {typeof(T).Name}");

    static void KeepPlainFields(JsonTypeInfo type)
    {
        for (var i = type.Properties.Count - 1; i >= 0; i--)
        {
            var member = type.Properties[i];
            member.IsRequired = false;
            if (member.AttributeProvider is not FieldInfo || IsLive(member.PropertyType))
            {
                type.Properties.RemoveAt(i);
            }
            else if (type.Type.Namespace == typeof(Vector3).Namespace)
            {
                member.Name = member.Name.ToLowerInvariant();
            }
        }
    }

    static bool IsLive(Type type) =>
        type == typeof(SceneObject) || type == typeof(Transform) || type.IsAssignableTo(typeof(Component)) || type.IsAssignableTo(typeof(Delegate));

    sealed class ByteNumbers : JsonConverter<byte[]>
    {
        public override byte[] Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            if (reader.TokenType != JsonTokenType.StartArray)
            {
                throw new JsonException("A byte array is an array of numbers");
            }
            var bytes = new List<byte>();
            while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            {
                if (reader.TokenType != JsonTokenType.Number || !reader.TryGetByte(out var value))
                {
                    throw new JsonException("A byte array holds numbers from 0 to 255");
                }
                bytes.Add(value);
            }
            return [.. bytes];
        }

        public override void Write(Utf8JsonWriter writer, byte[] value, JsonSerializerOptions options)
        {
            writer.WriteStartArray();
            foreach (var b in value)
            {
                writer.WriteNumberValue(b);
            }
            writer.WriteEndArray();
        }
    }
}
