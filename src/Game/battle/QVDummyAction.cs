namespace QV.Battle;

/// <summary>What a substitute does with a share of each hit it takes.</summary>
public enum QVDummyAction
{
    NONE = 0,
    HEAL = 1,
    DAMAGE = 2,
}
