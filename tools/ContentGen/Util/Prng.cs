namespace QV.ContentGen.Util;

/// <summary>Our own seeded random source (splitmix64), so every run draws the same numbers.</summary>
public sealed class Prng
{
    private ulong state;

    public Prng(ulong seed) => state = seed ^ 0x9E3779B97F4A7C15UL;

    public Prng(string seed) : this(Fnv.Hash(seed)) { }

    public ulong NextULong()
    {
        var z = state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    /// <summary>In [0, 1).</summary>
    public double NextDouble() => (NextULong() >> 11) * (1.0 / (1UL << 53));

    public float Range(float min, float max) => min + (float)NextDouble() * (max - min);

    /// <summary>In [min, max).</summary>
    public int Range(int min, int max) => max <= min ? min : min + (int)(NextULong() % (ulong)(max - min));

    /// <summary>Uniform in [-1, 1].</summary>
    public float Signed() => (float)(NextDouble() * 2 - 1);

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
