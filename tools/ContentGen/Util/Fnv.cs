namespace QV.ContentGen.Util;

/// <summary>A stable string hash (FNV-1a): string.GetHashCode changes between runs, seeds must not.</summary>
public static class Fnv
{
    public static uint Hash(string text)
    {
        var h = 2166136261u;
        foreach (var ch in text)
        {
            h ^= ch;
            h *= 16777619u;
        }
        return h;
    }
}
