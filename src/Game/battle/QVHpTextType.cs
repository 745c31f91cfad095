namespace QV.Battle;

/// <summary>How a floating number over a unit is shown.</summary>
public enum QVHpTextType
{
    RECOVER = 0,
    MENTAL = 1,
    DAMAGE = 2,
    CRITICAL_DAMAGE = 3,
    DEBUFF = 4,
    END = 5,
}
