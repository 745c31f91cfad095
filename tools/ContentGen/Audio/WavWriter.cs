/*
 * Builds a whole WAV file in memory: a 44-byte header, then two little-endian bytes per sample.
 * Empty input gives a valid header with no data.
 */
using System.Buffers.Binary;

namespace QV.ContentGen.Audio;

/// <summary>Writes mono 16-bit PCM WAV files.</summary>
public static class WavWriter
{
    public const int Rate = 22050;

    /// <summary>Samples in -1..1 are rounded to 16 bits; anything beyond is clipped.</summary>
    public static byte[] Encode(double[] samples, int rate = Rate)
    {
        var data = samples.Length * 2;
        var b = new byte[44 + data];
        "RIFF"u8.CopyTo(b);
        // The RIFF size leaves out its own first 8 bytes, hence 36 rather than 44.
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(4), 36 + data);
        "WAVE"u8.CopyTo(b.AsSpan(8));
        "fmt "u8.CopyTo(b.AsSpan(12));
        // A 16-byte format chunk: PCM, one channel, rate, bytes per second, 2 bytes per frame, 16
        // bits.
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(16), 16);
        BinaryPrimitives.WriteInt16LittleEndian(b.AsSpan(20), 1);
        BinaryPrimitives.WriteInt16LittleEndian(b.AsSpan(22), 1);
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(24), rate);
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(28), rate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(b.AsSpan(32), 2);
        BinaryPrimitives.WriteInt16LittleEndian(b.AsSpan(34), 16);
        "data"u8.CopyTo(b.AsSpan(36));
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(40), data);
        for (var i = 0; i < samples.Length; i++)
        {
            // Clamping comes before the cast, so 1.2 becomes 32767 instead of wrapping to a
            // negative value.
            var v = (int)Math.Round(Math.Clamp(samples[i], -1.0, 1.0) * 32767.0, MidpointRounding.ToEven);
            BinaryPrimitives.WriteInt16LittleEndian(b.AsSpan(44 + i * 2), (short)v);
        }
        return b;
    }
}
