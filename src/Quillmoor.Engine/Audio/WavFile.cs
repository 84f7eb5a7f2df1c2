/*
 * Writes a 44-byte header, then the samples as little-endian 16-bit integers. The sizes are worked
 * out from the sample count beforehand, so the stream needn't seek, and it is left open for the
 * caller to close.
 */
using System.Buffers.Binary;

namespace Quillmoor.Engine;

/// <summary>Writes a clip as a 16-bit PCM WAV file, to listen to a synthesised sound outside the game.</summary>
public static class WavFile
{
    public static void Write(AudioClip clip, Stream output)
    {
        var dataBytes = clip.Samples.Length * 2;
        var header = new byte[44];
        "RIFF"u8.CopyTo(header);
        // Counts what follows this field: the 36 header bytes left, plus the data.
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(4), 36 + dataBytes);
        "WAVEfmt "u8.CopyTo(header.AsSpan(8));
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(16), 16);
        BinaryPrimitives.WriteInt16LittleEndian(header.AsSpan(20), 1);
        BinaryPrimitives.WriteInt16LittleEndian(header.AsSpan(22), (short)clip.Channels);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(24), AudioClip.SampleRate);
        // Bytes a second, then below it bytes a frame: 2 for mono, 4 for stereo.
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(28), AudioClip.SampleRate * clip.Channels * 2);
        BinaryPrimitives.WriteInt16LittleEndian(header.AsSpan(32), (short)(clip.Channels * 2));
        BinaryPrimitives.WriteInt16LittleEndian(header.AsSpan(34), 16);
        "data"u8.CopyTo(header.AsSpan(36));
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(40), dataBytes);
        output.Write(header);

        var data = new byte[dataBytes];
        for (var i = 0; i < clip.Samples.Length; i++)
        {
            // Clamping comes before the cast, so a sample above 1 flattens at 32767 instead of
            // overflowing; -1 becomes -32767.
            var s = (short)Math.Round(Math.Clamp(clip.Samples[i], -1f, 1f) * short.MaxValue);
            BinaryPrimitives.WriteInt16LittleEndian(data.AsSpan(i * 2), s);
        }
        output.Write(data);
    }
}
