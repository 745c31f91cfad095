namespace QV.Battle;

/// <summary>The words a unit's health bar flashes over it.</summary>
public enum QVTextEffect
{
    CRITICAL = 0,
    MISS = 1,
}
