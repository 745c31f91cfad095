namespace QV.Battle;

/// <summary>What a substitute's life counts.</summary>
public enum QVDummyLife
{
    NONE = 0,
    HIT_TIMES = 1,
    HP = 2,
}
