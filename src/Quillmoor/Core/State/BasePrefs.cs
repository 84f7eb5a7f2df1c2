using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quillmoor.Core;

/// <summary>The base of the stored models: each is repaired after loading by <see cref="CheckData"/>.</summary>
public abstract class BasePrefs
{
    /// <summary>
    /// Repairs append what is missing and bring values the game can't use back into range; stored entries are
    /// never removed.
    /// </summary>
    public virtual void CheckData() { }
}

/// <summary>
/// The models' stored text: compact JSON, one member per public field in declaration order, named as the
/// field; enumerations as numbers, a missing text as "".
/// </summary>
public static class PrefsJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new TextConverter() },
    };

    public static string Write<T>(T model) where T : BasePrefs => JsonSerializer.Serialize(model, Options);

    /// <summary>The model of a stored text; null when the text is empty or not a valid model.</summary>
    public static T? Read<T>(string text, out string? error) where T : BasePrefs
    {
        error = null;
        if (string.IsNullOrEmpty(text)) return null;
        try
        {
            return JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException("null model");
        }
        catch (JsonException e)
        {
            error = e.Message;
            return null;
        }
    }

    private sealed class TextConverter : JsonConverter<string>
    {
        public override bool HandleNull => true;

        public override string Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Null ? "" : reader.GetString() ?? "";

        public override void Write(Utf8JsonWriter writer, string? value, JsonSerializerOptions options) => writer.WriteStringValue(value ?? "");
    }
}
