namespace Engine;

/// <summary>
/// An image the platform can draw: a packed file or pixels made at run time (RGBA, rows from the top).
/// The engine only knows its size; the desktop uploads it on first use.
/// </summary>
public sealed class Texture
{
    private static long nextId;

    public Texture(int width, int height, string? filePath = null, byte[]? rgba = null)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "Texture size must be positive.");
        if (rgba != null && rgba.Length != width * height * 4) throw new ArgumentException("Pixel data does not match the size.", nameof(rgba));
        Width = width;
        Height = height;
        FilePath = filePath;
        Rgba = rgba;
        Id = Interlocked.Increment(ref nextId);
    }

    /// <summary>Pixels made on demand (a packed atlas): headless runs never make them.</summary>
    public Texture(int width, int height, ITexturePixels source) : this(width, height)
        => Source = source ?? throw new ArgumentNullException(nameof(source));

    public long Id { get; }
    public int Width { get; }
    public int Height { get; }
    public string? FilePath { get; }
    private readonly byte[]? rgba;
    public byte[]? Rgba { get => rgba ?? Source?.Pixels(); private init => rgba = value; }
    public ITexturePixels? Source { get; }
    /// <summary>Moves when the pixels change; a fixed image stays at 0.</summary>
    public int Version => Source?.Version ?? 0;
    /// <summary>Smooth scaling; off for pixel-exact images.</summary>
    public bool Filtered { get; init; } = true;

    /// <summary>True for the grey copy made by <see cref="Greyscale"/>: the platform desaturates a file image when it uploads it.</summary>
    public bool IsGreyscale { get; private init; }

    private Texture? greyscale;

    /// <summary>The same image in grey, made once (disabled buttons, locked portraits).</summary>
    public Texture Greyscale
    {
        get
        {
            if (IsGreyscale) return this;
            return greyscale ??= new Texture(Width, Height, FilePath, Rgba == null ? null : Desaturate(Rgba)) { Filtered = Filtered, IsGreyscale = true };
        }
    }

    private static byte[] Desaturate(byte[] rgba)
    {
        var grey = new byte[rgba.Length];
        for (var i = 0; i < rgba.Length; i += 4)
        {
            var l = (byte)Math.Clamp((int)MathF.Round(rgba[i] * 0.299f + rgba[i + 1] * 0.587f + rgba[i + 2] * 0.114f), 0, 255);
            grey[i] = grey[i + 1] = grey[i + 2] = l;
            grey[i + 3] = rgba[i + 3];
        }
        return grey;
    }

    /// <summary>A 1 × 1 white texture, tinted to draw plain colour.</summary>
    public static Texture White { get; } = new(1, 1, rgba: [255, 255, 255, 255]);

    /// <summary>Reads the size from a PNG's header without decoding it.</summary>
    public static Texture FromPngFile(string path)
    {
        // A bare handle: a stream would bring a 4 KB buffer for the 24 bytes wanted.
        Span<byte> header = stackalloc byte[24];
        using (var f = File.OpenHandle(path))
        {
            var read = 0;
            while (read < header.Length)
            {
                var n = RandomAccess.Read(f, header[read..], read);
                if (n == 0) throw new EndOfStreamException($"{path} ends before its PNG header does.");
                read += n;
            }
        }
        var (w, h) = PngSize(header);
        return new Texture(w, h, filePath: path);
    }

    public static (int Width, int Height) PngSize(ReadOnlySpan<byte> header)
    {
        ReadOnlySpan<byte> signature = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];
        if (header.Length < 24 || !header[..8].SequenceEqual(signature))
            throw new InvalidDataException("Not a PNG file.");
        int w = header[16] << 24 | header[17] << 16 | header[18] << 8 | header[19];
        int h = header[20] << 24 | header[21] << 16 | header[22] << 8 | header[23];
        return (w, h);
    }
}
