using System.Text.Encodings.Web;
using System.Text.Json;

namespace Quillmoor.Engine;

/// <summary>
/// The on-disk form of the preference store: one flat JSON object whose members are whole numbers or texts.
/// A file that isn't such an object at all is damaged and is set aside whole. Within a readable object each
/// member is judged alone: one whose value is not a 32-bit whole number or a text is left out of the entries
/// and handed back as it stood, so that it can be set aside while every other member loads.
/// </summary>
public static class PreferenceFile
{
    private static readonly JsonReaderOptions ReaderOptions = new()
    {
        // A file edited by hand may carry comments or a trailing comma; neither makes a value unreadable.
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>The entries in the file, or null when it is damaged as a whole; unreadable members are left out.</summary>
    public static Dictionary<string, PreferenceValue>? Parse(ReadOnlySpan<byte> json) => Read(json)?.Entries;

    /// <summary>The file's entries and the members that could not be read, or null when it is damaged as a whole.</summary>
    public static PreferenceContents? Read(ReadOnlySpan<byte> json)
    {
        if (json.StartsWith("\uFEFF"u8)) json = json[3..];
        var entries = new Dictionary<string, PreferenceValue>(StringComparer.Ordinal);
        var damaged = new List<DamagedPreference>();
        try
        {
            var reader = new Utf8JsonReader(json, ReaderOptions);
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject) return null;
            while (reader.Read())
            {
                if (reader.TokenType == JsonTokenType.EndObject)
                    return reader.Read() ? null : new PreferenceContents(entries, damaged);
                var key = KeyOf(ref reader, out var rawKey);
                reader.Read();
                var start = (int)reader.TokenStartIndex;
                if (TryValue(ref reader, out var value) && key is not null)
                {
                    entries[key] = value;
                    continue;
                }
                if (reader.TokenType is JsonTokenType.StartObject or JsonTokenType.StartArray) reader.Skip();
                var raw = json[start..(int)reader.BytesConsumed].ToArray();
                damaged.Add(new DamagedPreference(key ?? rawKey, raw));
            }
            return null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The member's name; null when its text can't be decoded (a broken escape or broken UTF-8).</summary>
    private static string? KeyOf(ref Utf8JsonReader reader, out string rawKey)
    {
        rawKey = "";
        try
        {
            return reader.GetString();
        }
        catch (InvalidOperationException)
        {
            // Set aside under the name as it was spelt, broken bytes shown as replacement characters.
            rawKey = System.Text.Encoding.UTF8.GetString(reader.ValueSpan);
            return null;
        }
    }

    private static bool TryValue(ref Utf8JsonReader reader, out PreferenceValue value)
    {
        value = default;
        switch (reader.TokenType)
        {
            case JsonTokenType.Number when reader.TryGetInt32(out var n):
                value = PreferenceValue.Of(n);
                return true;
            case JsonTokenType.String:
                try
                {
                    value = PreferenceValue.Of(reader.GetString()!);
                    return true;
                }
                catch (InvalidOperationException)
                {
                    return false;
                }
            default:
                return false;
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
        using (var writer = NewWriter(buffer))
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

    /// <summary>Members that could not be read, as one object of their values exactly as they stood.</summary>
    public static byte[] FormatDamaged(IReadOnlyList<DamagedPreference> damaged)
    {
        using var buffer = new MemoryStream();
        using (var writer = NewWriter(buffer))
        {
            writer.WriteStartObject();
            foreach (var entry in damaged)
            {
                writer.WritePropertyName(entry.Key);
                writer.WriteRawValue(entry.Raw, skipInputValidation: true);
            }
            writer.WriteEndObject();
        }
        buffer.WriteByte((byte)'\n');
        return buffer.ToArray();
    }

    private static Utf8JsonWriter NewWriter(Stream buffer) =>
        new(buffer, new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping });
}

/// <summary>A readable file's entries and the members left out of them.</summary>
public sealed record PreferenceContents(Dictionary<string, PreferenceValue> Entries, IReadOnlyList<DamagedPreference> Damaged);

/// <summary>A member whose value could not be read: its name and its value's bytes as they stood in the file.</summary>
public sealed record DamagedPreference(string Key, byte[] Raw);
