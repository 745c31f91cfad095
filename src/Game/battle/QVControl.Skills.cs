using Tz;

namespace QV.Battle;

/// <summary>
/// The controller of one side of a battle. Only what skill instances ask of it lives here so far:
/// its state, its side, its opponent and whether its side is beaten.
/// </summary>
public abstract partial class QVControl : TzState<QVControl.ControlState>
{
    public enum ControlState
    {
        NONE = 0,
        ATTACK_AI = 1,
        SHOOT_NEUTRAL = 2,
        WAIT = 3,
        IDLE = 4,
        IDLE_TEST = 5,
        WAIT_TEST = 6,
        END = 7,
    }

    public enum TeamType
    {
        PLAYER = 0,
        AI = 1,
        NEUTRAL = 2,
    }

    public TeamType team;
    public QVControl? opponent;

    /// <summary>True when this side counts as beaten; each side's kind decides.</summary>
    public abstract bool IsGameEnd();
}
