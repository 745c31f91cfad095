using System.Numerics;
using Engine;
using QV.App;
using QV.Battle;
using QV.Data;

namespace Game.Tests.Support;

/// <summary>Notes the numbers and words a unit shows over itself.</summary>
internal sealed class HitTextRecorder : Component
{
    public readonly List<(QVHpTextType Kind, int Amount)> Texts = new();
    public readonly List<QVTextEffect> Words = new();

    protected override void Awake()
    {
        QVMessenger.AddListener(QVEvents.EVENT_UI_HP_TEXT, this);
        QVMessenger.AddListener(QVEvents.EVENT_UI_TEXT_EFFECT, this);
    }

    public void EVENT_UI_HP_TEXT(QVHpTextType kind, int amount, Vector3 position) => Texts.Add((kind, amount));
    public void EVENT_UI_TEXT_EFFECT(QVTextEffect word) => Words.Add(word);
}

/// <summary>
/// Three plain units on a headless host, with 100 hit points, no defence and chances of -1 so
/// that no roll ever dodges or crits unless a case says so: a victim, its attacker and a third
/// unit that can protect or heal.
/// </summary>
internal sealed class CombatArena : IDisposable
{
    public readonly HeadlessHost Host;
    public readonly QVUnit Victim;
    public readonly QVUnit Attacker;
    public readonly QVUnit Third;

    public CombatArena(int seed = 3)
    {
        Host = TableFixtures.NewHost(seed);
        Victim = Fighter("Victim", QVControl.TeamType.AI);
        Attacker = Fighter("Attacker", QVControl.TeamType.PLAYER);
        Third = Fighter("Third", QVControl.TeamType.AI);
    }

    public HitTextRecorder TextsOf(QVUnit unit) => unit.GetComponent<HitTextRecorder>()!;

    public static QVUnit Fighter(string name, QVControl.TeamType team)
    {
        var unit = BattleFixtures.Unit<QVUnit>(team);
        unit.SceneObject.Name = name;
        unit.unitType = QVUnitType.MONSTER;
        unit.unitClass = QVUnitClass.MONSTER;
        var p = unit.property!;
        p.PropHpCurrentLevel = 100;
        p.PropMentalCurrentLevel = 100;
        p.PropAttackCurrentLevel = 10;
        p.PropMeleeDodgeChanceCurrentLevel = p.PropRangeDodgeChanceCurrentLevel = p.PropMagicDodgeChanceCurrentLevel = -1;
        p.PropCriticalChanceCurrentLevel = -1;
        p.PropCriticalDamageCurrentLevel = 2f;
        unit.ApplyPropStats();
        unit.SceneObject.AddComponent<HitTextRecorder>();
        return unit;
    }

    /// <summary>An instance of a skill type placed straight into a unit's list, as its kind would, with a caster.</summary>
    public static QVUnitSkill Running(QVUnit on, QVSkillType type, QVUnit? caster, float value = 0f, QVBuffType buff = QVBuffType.BUFF)
    {
        var skill = new QVUnitSkill(BattleFixtures.Record(type, buff, value: value), false) { caster = caster, target = on, isIdle = false, duration = 5f };
        on.skillList.Add(skill);
        return skill;
    }

    /// <summary>The skill a hit comes with: an attack of the apply type, the value its rule reads.</summary>
    public static QVUnitSkill Hitting(QVBuffApplyType apply = QVBuffApplyType.EMPTY, float value = 0f, QVTargetType target = QVTargetType.TARGET)
    {
        var record = BattleFixtures.Record(QVSkillType.ATTACK, QVBuffType.DEBUFF, value: value, apply: apply);
        record.TargetType = target;
        return new QVUnitSkill(record, false);
    }

    public void Hit(QVUnit victim, int damage, QVUnitSkill? skill = null, QVHpTextType kind = QVHpTextType.DAMAGE, QVUnit? attacker = null)
        => victim.EVENT_GET_DAMAGE(attacker ?? Attacker, skill ?? Hitting(), damage, kind, Vector3.UnitY, false);

    public void Dispose() => Host.Dispose();
}
