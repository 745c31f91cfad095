namespace QV.ContentGen.Audio;

/// <summary>White noise from our own generator, so every render is the same.</summary>
public sealed class Noise(uint seed)
{
    private uint state = seed == 0 ? 0x9E3779B9u : seed;

    public double Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return state / (double)uint.MaxValue * 2 - 1;
    }
}
