using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>
/// Integer arrays in the store: standard Base64 of a kind byte (1 = 32-bit integers) followed by each
/// element in 4 bytes, little-endian. A text that fails any check reads as an empty array, with a log line.
/// </summary>
public static class PrefsIntArray
{
    private const byte Int32Kind = 1;

    public static int[] Read(PreferenceStore store, string key) =>
        store.HasKey(key) ? Decode(key, store.GetString(key)) ?? [] : [];

    public static void Write(PreferenceStore store, string key, int[] values) => store.SetString(key, Encode(values));

    public static string Encode(int[] values)
    {
        var bytes = new byte[values.Length * 4 + 1];
        bytes[0] = Int32Kind;
        for (var i = 0; i < values.Length; i++)
            System.Buffers.Binary.BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(1 + i * 4), values[i]);
        return Convert.ToBase64String(bytes);
    }

    /// <summary>The array of a stored text; null when the text is not Base64 at all, which counts as absent.</summary>
    public static int[]? Decode(string key, string text)
    {
        byte[] bytes;
        try
        {
            bytes = Convert.FromBase64String(text);
        }
        catch (FormatException)
        {
            Log.Warning("Corrupt preference file for " + key + " (not Base64)");
            return null;
        }
        if (bytes.Length == 0 || (bytes.Length - 1) % 4 != 0)
        {
            Log.Warning("Corrupt preference file for " + key);
            return [];
        }
        if (bytes[0] != Int32Kind)
        {
            Log.Warning(key + " is not a " + "Int32" + " array");
            return [];
        }
        var values = new int[(bytes.Length - 1) / 4];
        for (var i = 0; i < values.Length; i++)
            values[i] = System.Buffers.Binary.BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(1 + i * 4));
        return values;
    }
}
