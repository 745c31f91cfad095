namespace QV.Battle;

/// <summary>The enemy side: every unit picks its own skills and targets; the side is beaten when all of them are down.</summary>
public class QVControlAI : QVControl
{
    protected override void Awake()
    {
        base.Awake();
        ownSideTargetPoint = new(3f, 0f, 0f);
        opponentSideTargetPoint = new(-3f, 0f, 0f);
    }

    public override bool IsGameEnd() => AllUnitsDown();
}
