using System.Diagnostics.CodeAnalysis;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Lanekeep.Wire;

/// <summary>
/// The text form of every stored record: all public fields in declaration order, enumerations as integers.
/// A member that is missing or null keeps its default, unless it is required.
/// </summary>
public static class StoredJson
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { SkipNulls } },
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T Read<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException($"A stored {typeof(T).Name} is null.");

    public static bool TryRead<T>(string? json, [MaybeNullWhen(false)] out T record)
    {
        try
        {
            record = Read<T>(json ?? "");
            return true;
        }
        catch (JsonException)
        {
            record = default;
            return false;
        }
    }

    static void SkipNulls(JsonTypeInfo type)
    {
        foreach (var member in type.Properties)
        {
            if (member.Set is { } set)
            {
                member.Set = (record, value) =>
                {
                    if (value is not null)
                        set(record, value);
                    else if (member.IsRequired)
                        throw new JsonException($"{member.Name} is null.");
                };
            }
        }
    }
}
