namespace QV.Battle;

/// <summary>The world boss, whose template carries it whatever its range: its normal attack is shot when its record fires shots.</summary>
public class QVUnitWorldBoss : QVUnit
{
    public override void OnAttack()
    {
        if (!ShootNormalAttack()) base.OnAttack();
    }
}
