namespace Engine;

/// <summary>The one source of randomness of a host. Seeded, so a battle can be replayed exactly.</summary>
public sealed class Rng
{
    private Random random;

    public Rng(int seed) { Seed = seed; random = new Random(seed); }
    public Rng() : this(Environment.TickCount) { }

    public int Seed { get; private set; }

    public void Reseed(int seed) { Seed = seed; random = new Random(seed); }

    /// <summary>min &lt;= r &lt; maxExclusive; min when the range is empty.</summary>
    public int Range(int min, int maxExclusive) => maxExclusive <= min ? min : random.Next(min, maxExclusive);

    /// <summary>min &lt;= r &lt;= max.</summary>
    public float Range(float min, float max)
    {
        if (max <= min) return min;
        return min + (float)(random.Next(0, int.MaxValue) / (double)(int.MaxValue - 1)) * (max - min);
    }

    /// <summary>0 &lt;= r &lt; 2147483647.</summary>
    public int Next() => random.Next(0, int.MaxValue);

    /// <summary>0..1 inclusive.</summary>
    public float Value => Range(0f, 1f);
}
