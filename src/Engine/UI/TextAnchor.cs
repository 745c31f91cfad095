namespace Engine;

/// <summary>Where text sits in its rectangle, and how layout groups place their children.</summary>
public enum TextAnchor
{
    UpperLeft, UpperCenter, UpperRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    LowerLeft, LowerCenter, LowerRight,
}

internal static class TextAnchors
{
    /// <summary>Fraction across (0 left .. 1 right) and down (0 top .. 1 bottom).</summary>
    public static (float X, float Down) Fractions(TextAnchor a)
    {
        var i = (int)a;
        return ((i % 3) * 0.5f, (i / 3) * 0.5f);
    }
}
