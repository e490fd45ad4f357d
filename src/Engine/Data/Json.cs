using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Quorvale.Engine;

/// <summary>
/// Maps records to and from JSON by the exact names of their public fields; properties take part only when marked
/// <see cref="JsonIncludeAttribute"/>. Unknown keys are ignored, absent ones keep the constructor's default, and
/// <see cref="IJsonOnDeserialized"/> and <see cref="IJsonOnSerializing"/> run on nested records too.
/// </summary>
public static class Json
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepFields } },
    };

    /// <summary>Gives nothing for a missing or empty text.</summary>
    /// <exception cref="JsonException">The text is malformed.</exception>
    public static T? Read<T>(string? text) =>
        string.IsNullOrWhiteSpace(text) ? default : JsonSerializer.Deserialize<T>(text, Options);

    /// <summary>For texts that may be damaged, such as saves.</summary>
    public static bool TryRead<T>(string? text, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out T? record)
    {
        try
        {
            record = Read<T>(text);
        }
        catch (JsonException)
        {
            record = default;
        }
        return record is not null;
    }

    /// <summary>Compact, in declaration order.</summary>
    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    private static void KeepFields(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object) return;

        bool isVector = type.Type.Namespace == typeof(Vector2).Namespace;
        for (int i = type.Properties.Count - 1; i >= 0; i--)
        {
            var member = type.Properties[i];
            if (member.AttributeProvider is System.Reflection.PropertyInfo property
                && !property.IsDefined(typeof(JsonIncludeAttribute), inherit: true))
                type.Properties.RemoveAt(i);
            else if (isVector)
                member.Name = member.Name.ToLowerInvariant();
        }
    }
}
