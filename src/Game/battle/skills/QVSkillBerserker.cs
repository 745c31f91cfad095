namespace QV.Battle;

/// <summary>
/// BERSERKER: raises attack and critical chance by the value and lowers the defence total by
/// value2. Only the total: the melee, range and magic defences the sums read stay as they are.
/// </summary>
public class QVSkillBerserker : QVUnitSkill
{
    public QVSkillBerserker(QVSkillData data, bool playEffectsOnAdd) : base(data, playEffectsOnAdd)
    {
        data.isListManaged = true;
    }

    public override void ApplySkill()
    {
        var unit = Target;
        value = data.Value;
        if (!unit.AddSkillToSkillListByValue(this, false)) return;
        isLasting = true;
        unit.buffStat.defencePower -= data.Value2;
        unit.buffStat.berserk += value;
    }

    public override void ClearSkill()
    {
        if (isLasting)
        {
            Target.buffStat.defencePower += data.Value2;
            Target.buffStat.berserk -= value;
        }
        base.ClearSkill();
    }
}
