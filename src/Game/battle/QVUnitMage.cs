namespace QV.Battle;

/// <summary>The unit of range FAR: a normal attack whose record fires shots is shot, else struck as any unit's.</summary>
public partial class QVUnitMage : QVUnit
{
    public override void OnAttack()
    {
        if (!ShootNormalAttack()) base.OnAttack();
    }
}
