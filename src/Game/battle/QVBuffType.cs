namespace QV.Battle;

/// <summary>Buff or debuff, passive or not. Tables name the values; the numbers are fixed.</summary>
public enum QVBuffType
{
    EMPTY = -1,
    BUFF = 0,
    BUFF_PASSIVE = 1,
    DEBUFF = 2,
    DEBUFF_PASSIVE = 3,
}
