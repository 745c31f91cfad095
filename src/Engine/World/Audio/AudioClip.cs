/*
 * Describes a sound by its header and leaves decoding to the platform. FromResource picks ReadWav
 * or ReadOgg by extension, takes length, channels and rate from the bytes, and builds a clip that
 * can load its bytes again on demand. Both readers throw InvalidDataException for data they
 * reject, and FromResource rethrows header errors with the resource's path.
 */
using System.Buffers.Binary;

namespace Engine;

/// <summary>
/// A sound from the packed resources (WAV or OGG Vorbis). The engine reads only its header:
/// length, channels and rate; the platform plays the file or the bytes.
/// </summary>
public sealed class AudioClip
{
    private static long nextId;
    private readonly Func<byte[]> bytes;

    public AudioClip(string name, string extension, float length, int channels, int sampleRate, Func<byte[]> bytes, string? filePath = null)
    {
        Name = name;
        Extension = extension.ToLowerInvariant();
        Length = length;
        Channels = channels;
        SampleRate = sampleRate;
        this.bytes = bytes;
        FilePath = filePath;
        // The atomic increment gives clips distinct ids, from 1 up, even when they are built on
        // several threads.
        Id = Interlocked.Increment(ref nextId);
    }

    public long Id { get; }
    /// <summary>The file's name without folder or extension ("hit_01").</summary>
    public string Name { get; }
    /// <summary>".wav" or ".ogg".</summary>
    public string Extension { get; }
    /// <summary>Seconds.</summary>
    public float Length { get; }
    public int Channels { get; }
    public int SampleRate { get; }
    public string? FilePath { get; }

    /// <summary>
    /// Calls the loader on each use and caches nothing here; for clips from FromResource that means
    /// reading the file again.
    /// </summary>
    public byte[] ReadBytes() => bytes();

    public override string ToString() => Name;

    public static AudioClip? FromResource(ResourceFile file)
    {
        var ext = file.Extension.ToLowerInvariant();
        // Another extension is answered with null, whereas a damaged WAV or OGG throws.
        if (ext is not (".wav" or ".ogg")) return null;
        var data = file.ReadAllBytes();
        var name = Path.GetFileNameWithoutExtension(file.RelativePath);
        try
        {
            var (length, channels, rate) = ext == ".wav" ? ReadWav(data) : ReadOgg(data);
            // The loader captures the file, not the bytes just read, so the clip does not keep
            // them in memory.
            return new AudioClip(name, ext, length, channels, rate, () => file.ReadAllBytes(), file.FullPath);
        }
        catch (Exception e) when (e is ArgumentOutOfRangeException or IndexOutOfRangeException or InvalidDataException)
        {
            throw new InvalidDataException($"Sound '{file.RelativePath}' cannot be read: {e.Message}", e);
        }
    }

    /// <summary>
    /// Walks the chunks after the 12-byte RIFF header, remembering the format until the sound data
    /// turns up, and skips chunks of other kinds.
    /// </summary>
    public static (float Length, int Channels, int SampleRate) ReadWav(ReadOnlySpan<byte> b)
    {
        if (b.Length < 12 || !b[..4].SequenceEqual("RIFF"u8) || !b.Slice(8, 4).SequenceEqual("WAVE"u8))
            throw new InvalidDataException("not a WAV file");
        int channels = 0, rate = 0, byteRate = 0;
        var pos = 12;
        while (pos + 8 <= b.Length)
        {
            var id = b.Slice(pos, 4);
            var size = (int)BinaryPrimitives.ReadUInt32LittleEndian(b.Slice(pos + 4, 4));
            var body = pos + 8;
            if (id.SequenceEqual("fmt "u8))
            {
                channels = BinaryPrimitives.ReadUInt16LittleEndian(b.Slice(body + 2, 2));
                rate = (int)BinaryPrimitives.ReadUInt32LittleEndian(b.Slice(body + 4, 4));
                byteRate = (int)BinaryPrimitives.ReadUInt32LittleEndian(b.Slice(body + 8, 4));
            }
            else if (id.SequenceEqual("data"u8))
            {
                if (byteRate <= 0) throw new InvalidDataException("the sound data comes before its format");
                // Counts the smaller of the declared size and the bytes left: 1000 declared but
                // 800 present, at 400 bytes per second, gives 2 seconds.
                var available = Math.Min(size, b.Length - body);
                return (available / (float)byteRate, channels, rate);
            }
            // Chunks are padded to an even length. One of 5 bytes at 12 has its body at 20 and the
            // next chunk at 20 + 5 + 1 = 26.
            pos = body + size + (size & 1);
        }
        throw new InvalidDataException("no sound data");
    }

    public static (float Length, int Channels, int SampleRate) ReadOgg(ReadOnlySpan<byte> b)
    {
        if (b.Length < 58 || !b[..4].SequenceEqual("OggS"u8)) throw new InvalidDataException("not an OGG file");
        // Finds the Vorbis identification header near the start. Its 7-byte mark and a 4-byte
        // version come first, which puts the channel count at 11 and the rate at 12.
        var head = b[..Math.Min(b.Length, 200)].IndexOf("\u0001vorbis"u8);
        if (head < 0) throw new InvalidDataException("not an OGG Vorbis file");
        int channels = b[head + 11];
        var rate = (int)BinaryPrimitives.ReadUInt32LittleEndian(b.Slice(head + 12, 4));
        if (rate <= 0) throw new InvalidDataException("no sample rate");
        // The last page's granule position is the total number of samples per channel.
        var last = b.LastIndexOf("OggS"u8);
        // The position lies 6 bytes into the page, after the mark, version and flags. 96000
        // samples at a rate of 48000 make 2 seconds.
        var samples = BinaryPrimitives.ReadInt64LittleEndian(b.Slice(last + 6, 8));
        return (samples / (float)rate, channels, rate);
    }
}
