namespace QV.Battle;

/// <summary>REVIVAL: brings a dead unit back with a share of its health and mental, raised by the player's revival power.</summary>
public class QVSkillRevival : QVUnitSkill
{
    public QVSkillRevival(QVSkillData data, bool playEffectsOnAdd) : base(data, playEffectsOnAdd) { }

    public override void ApplySkill()
    {
        var unit = Target;
        if (!unit.IsDeadOrDeadIdleOrWillDead()) return;
        value = data.Value;
        var power = QVSkillRules.PlayerPower.RevivalPower;
        unit.hp = QVUnit.Convert(QVSkillRules.Raised(value * unit.HPSum() * 0.01f, power));
        unit.mental = QVUnit.Convert(QVSkillRules.Raised(value * unit.MentalSum() * 0.01f, power));
        QVSkillRules.SendHpFill(unit);
        QVSkillRules.SendMentalFill(unit);
        unit.Revival();
    }
}
