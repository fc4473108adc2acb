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

    public static bool TryRead<T>(string? json, [MaybeNullWhen(false)] out T record) => TryRead(json, out record, out _);

    /// <param name="problem">Why the text is no such record, naming the field at fault; null when it is one.</param>
    public static bool TryRead<T>(string? json, [MaybeNullWhen(false)] out T record, out string? problem)
    {
        try
        {
            record = Read<T>(json ?? "");
            problem = null;
            return true;
        }
        catch (JsonException fault)
        {
            record = default;
            problem = ProblemOf(fault);
            return false;
        }
    }

    /// <summary>The reader's complaint, in words, with the field where it arose rather than where in the text.</summary>
    static string ProblemOf(JsonException fault)
    {
        var field = fault.Path is { Length: > 1 } path ? path.TrimStart('$').TrimStart('.') : null;
        if (field is not null && fault.Message.StartsWith("The JSON value could not be converted", StringComparison.Ordinal))
            return $"The field {field} holds a value of the wrong type.";
        var words = fault.Message.Split(" Path: ")[0].Trim();
        return field is null ? words : $"{words} (at the field {field})";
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
