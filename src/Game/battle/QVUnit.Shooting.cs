namespace QV.Battle;

public partial class QVUnit
{
    /// <summary>
    /// The normal attack of the kinds that shoot it: when the attack record fires shots, the
    /// power-attack charge is spent as they leave and they carry the unit's plain attack power
    /// rather than a skill's share of it. False when the record fires nothing.
    /// </summary>
    protected bool ShootNormalAttack()
    {
        var record = attackSkillData;
        if (record == null || record.ProjectileCount < 1) return false;
        SpendPowerAttack();
        FireProjectile(record, false);
        return true;
    }
}
