namespace QV.Battle;

/// <summary>The unit of range MIDDLE: a normal attack whose record fires shots is shot, else struck as any unit's.</summary>
public partial class QVUnitRnage : QVUnit
{
    public override void OnAttack()
    {
        if (!ShootNormalAttack()) base.OnAttack();
    }
}
