namespace QV.Battle;

/// <summary>CLEANSING_POISON .. CLEANSING_ALL_BUFF_DAMAGE: removes debuffs or buffs at once.</summary>
public class QVSkillCleansing : QVUnitSkill
{
    public QVSkillCleansing(QVSkillData data, bool playEffectsOnAdd) : base(data, playEffectsOnAdd) { }
}
