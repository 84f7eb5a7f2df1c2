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
/// field; enumerations as numbers, a missing text as "". A null where a number, a flag or a state belongs reads
/// as a missing member does (0, false, the first state), so that one null entry doesn't cost the whole model.
/// </summary>
public static class PrefsJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters =
        {
            new TextConverter(),
            new NullAsDefault<int>(),
            new NullAsDefault<long>(),
            new NullAsDefault<bool>(),
            new NullAsDefault<RewardState>(),
            new NullAsDefault<RoomType>(),
        },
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

    /// <summary>Reads null as the type's default; everything else as the serializer always does.</summary>
    private sealed class NullAsDefault<T> : JsonConverter<T> where T : struct
    {
        public override bool HandleNull => true;

        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            if (reader.TokenType != JsonTokenType.Null) return Plain.Read<T>(ref reader);
            Quillmoor.Engine.Log.Warning($"A stored {typeof(T).Name} is null; it reads as {default(T)}.");
            return default;
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) => Plain.Write(writer, value);
    }

    /// <summary>The serializer's own handling of a type, without the converters above.</summary>
    private static class Plain
    {
        private static readonly JsonSerializerOptions Own = new() { IncludeFields = true };

        public static T Read<T>(ref Utf8JsonReader reader) => JsonSerializer.Deserialize<T>(ref reader, Own)!;

        public static void Write<T>(Utf8JsonWriter writer, T value) => JsonSerializer.Serialize(writer, value, Own);
    }
}
