namespace QV.Battle;

/// <summary>The gift units' side: it never ends a battle and fights on every activation call.</summary>
public class QVControlNeutral : QVControl
{
    public override bool IsGameEnd() => false;

    public override void Activate(bool on, bool keepTime) => SetNextState(ControlState.IDLE);
}
