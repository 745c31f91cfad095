namespace QV.Battle;

/// <summary>
/// A fighting unit. Its state numbering: skill records name the state a skill puts its target
/// into, and other code compares the numbers.
/// </summary>
public partial class QVUnit
{
    public enum State
    {
        EMPTY = 0,
        START = 1,
        WAIT = 2,
        IDLE = 3,
        ATTACK = 4,
        SKILL = 5,
        STUN = 6,
        WALK = 7,
        DEAD_SKILL = 8,
        WILL_DEAD = 9,
        WILL_REVIVAL = 10,
        DEAD = 11,
        DEAD_IDLE = 12,
        HIT = 13,
        HIDE_IDLE = 14,
        HIDE_WAIT = 15,
        IDLE_TEST = 16,
        ATTACK_TEST = 17,
        SKILL_TEST = 18,
        WIN = 19,
        LOST = 20,
        FIRE = 21,
        FIRE_AI = 22,
        END = 23,
    }

    /// <summary>Which defence and dodge a hit uses, the buff-stat kind and the controller's target list.</summary>
    public enum RangeType
    {
        NEAR = 0,
        MIDDLE = 1,
        FAR = 2,
    }
}
