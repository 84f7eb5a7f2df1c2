using System.Text.Encodings.Web;
using System.Text.Json;

namespace Quillmoor.Engine;

/// <summary>
/// The on-disk form of the preference store: one flat JSON object whose members are whole numbers or texts.
/// Anything else makes the file damaged, so that it is set aside rather than half-read.
/// </summary>
public static class PreferenceFile
{
    /// <summary>The entries in the file, or null when it is damaged.</summary>
    public static Dictionary<string, PreferenceValue>? Parse(ReadOnlySpan<byte> json)
    {
        var entries = new Dictionary<string, PreferenceValue>(StringComparer.Ordinal);
        try
        {
            var reader = new Utf8JsonReader(json);
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject) return null;
            while (reader.Read())
            {
                if (reader.TokenType == JsonTokenType.EndObject)
                    return reader.Read() ? null : entries;
                var key = reader.GetString()!;
                reader.Read();
                switch (reader.TokenType)
                {
                    case JsonTokenType.Number when reader.TryGetInt32(out var n):
                        entries[key] = PreferenceValue.Of(n);
                        break;
                    case JsonTokenType.String:
                        entries[key] = PreferenceValue.Of(reader.GetString()!);
                        break;
                    default:
                        return null;
                }
            }
            return null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// The file's bytes, members in key order so that saving the same entries gives the same file. Letters of
    /// every script are written as they are, so that the file stays readable.
    /// </summary>
    public static byte[] Format(IReadOnlyDictionary<string, PreferenceValue> entries)
    {
        var keys = new string[entries.Count];
        var i = 0;
        foreach (var key in entries.Keys) keys[i++] = key;
        Array.Sort(keys, StringComparer.Ordinal);

        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            writer.WriteStartObject();
            foreach (var key in keys)
            {
                var value = entries[key];
                if (value.Text is { } text) writer.WriteString(key, text);
                else writer.WriteNumber(key, value.Number);
            }
            writer.WriteEndObject();
        }
        buffer.WriteByte((byte)'\n');
        return buffer.ToArray();
    }
}
