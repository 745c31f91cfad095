using Engine;

namespace QV.Data;

/// <summary>
/// Identities of owned things, drawn from the host's random source so that a seeded run makes the
/// same units, talents and items again.
/// </summary>
public static class QVGuid
{
    /// <summary>A random version-4 Guid; never the empty Guid, which marks an empty slot.</summary>
    public static Guid NewGuid(Rng rng)
    {
        ArgumentNullException.ThrowIfNull(rng);
        Span<byte> bytes = stackalloc byte[16];
        for (var i = 0; i < bytes.Length; i++) bytes[i] = (byte)rng.Range(0, 256);
        // In Guid's byte order the version sits in the high half of byte 7 and the variant in byte 8.
        bytes[7] = (byte)((bytes[7] & 0x0F) | 0x40);
        bytes[8] = (byte)((bytes[8] & 0x3F) | 0x80);
        return new Guid(bytes);
    }
}
