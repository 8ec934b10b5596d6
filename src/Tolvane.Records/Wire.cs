using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Tolvane.Model;

/// <summary>
/// The JSON that client and server speak: public fields only, by their exact names, base classes first, enumerations
/// as numbers. Unknown keys are ignored, and a key that is absent or null leaves its field as the constructor set it.
/// </summary>
public static class Wire
{
    public static JsonSerializerOptions Options { get; } = CreateOptions();

    public static string ToJson(object? record) => JsonSerializer.Serialize(record, Options);

    public static byte[] ToBytes(object? record) => JsonSerializer.SerializeToUtf8Bytes(record, Options);

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T FromJson<T>(string json) => JsonSerializer.Deserialize<T>(json, Options) ?? throw NoRecord<T>();

    /// <exception cref="JsonException">The bytes are not such a record.</exception>
    public static T FromBytes<T>(ReadOnlySpan<byte> utf8) => JsonSerializer.Deserialize<T>(utf8, Options) ?? throw NoRecord<T>();

    /// <summary>A new record with a deep copy of every field that <paramref name="source"/> has under the same name.</summary>
    public static T Copy<T>(object source) => FromBytes<T>(ToBytes(source));

    static JsonException NoRecord<T>() => new($"Expected a {typeof(T).Name}, but found null.");

    static JsonSerializerOptions CreateOptions()
    {
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            // Nothing here is embedded in HTML, and escaping would triple the size of most languages' texts.
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepFieldsOnly } },
        };
        options.MakeReadOnly();
        return options;
    }

    static void KeepFieldsOnly(JsonTypeInfo type)
    {
        // Anonymous types have nothing but properties, and are handy for one-off bodies.
        if (type.Kind != JsonTypeInfoKind.Object || type.Type.Name.Contains("AnonymousType"))
            return;

        var fields = type.Properties
            .Where(member => member.AttributeProvider is FieldInfo)
            .OrderBy(member => Depth(member.DeclaringType))
            .ToList();
        type.Properties.Clear();
        foreach (var field in fields)
        {
            if (!field.PropertyType.IsValueType && field.Set is { } set)
            {
                field.Set = (record, value) =>
                {
                    if (value is not null)
                        set(record, value);
                };
            }

            type.Properties.Add(field);
        }
    }

    static int Depth(Type? type) => type is null ? 0 : 1 + Depth(type.BaseType);
}
