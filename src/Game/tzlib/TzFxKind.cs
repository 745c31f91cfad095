namespace Tz;

/// <summary>Which composite effect reported its end.</summary>
public enum TzFxKind
{
    THUNDER = 0,
    DEATH = 1,
    MOVE = 2,
    END = 3,
}
