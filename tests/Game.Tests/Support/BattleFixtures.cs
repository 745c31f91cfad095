using System.Numerics;
using Engine;
using QV.Battle;
using QV.Data;
using Tz;

namespace Game.Tests.Support;

/// <summary>A side whose beaten flag the test sets.</summary>
internal sealed class FakeControl : QVControl
{
    public bool GameEnded;

    public override bool IsGameEnd() => GameEnded;
}

/// <summary>A unit that notes every hit that reaches its damage entry.</summary>
internal class RecordingUnit : QVUnit
{
    public readonly List<(QVUnit? Attacker, int Damage, bool OnHit, float Time)> Hits = new();

    public override void EVENT_GET_DAMAGE(QVUnit? attacker, QVUnitSkill? skill, int damage, QVHpTextType textKind, Vector3 textPosition, bool playHitEffects)
        => Hits.Add((attacker, damage, playHitEffects, Time.Elapsed));
}

/// <summary>A stat kind as the real ones work: adds its value when it takes hold and takes it back on clear.</summary>
internal sealed class AttackBoostSkill : QVUnitSkill
{
    public int Tics;
    public int StartCount;

    public AttackBoostSkill(QVSkillData data) : base(data, true) => data.isListManaged = true;

    public override void ApplySkill()
    {
        value = data.Value;
        Target.buffStat.attackPower += value;
        count = StartCount;
        isLasting = true;
    }

    public override void ApplyTicSkill() => Tics++;

    public override void ClearSkill()
    {
        if (isLasting) Target.buffStat.attackPower -= value;
        base.ClearSkill();
    }
}

internal static class BattleFixtures
{
    public const string BuffIconTemplate = "Prefab/UI/BuffIconTemplate";

    /// <summary>A host with a pool that knows the buff icon template, run until the pool has loaded.</summary>
    public static (HeadlessHost Host, TzObjectPool Pool) HostWithPool()
    {
        var host = TableFixtures.NewHost();
        host.Templates.Register(BuffIconTemplate, () =>
        {
            var icon = new SceneObject("BuffIconTemplate", rect: true);
            var image = new SceneObject("Image", rect: true);
            image.Transform.SetParent(icon.Transform, worldPositionStays: false);
            image.AddComponent<UIImage>();
            return icon;
        });
        var pool = new SceneObject("Pool").AddComponent<TzObjectPool>();
        host.RunFrames(2);
        return (host, pool);
    }

    /// <summary>A unit made headless: its side, a level attack, and a fresh aggregate of its range.</summary>
    public static T Unit<T>(QVControl.TeamType team = QVControl.TeamType.PLAYER, int levelAttack = 0,
        QVUnit.RangeType range = QVUnit.RangeType.NEAR, QVControl? control = null) where T : QVUnit, new()
    {
        var obj = new SceneObject("Unit_" + team);
        var unit = obj.AddComponent<T>();
        unit.team = team;
        unit.rangeType = range;
        unit.control = control;
        unit.property = obj.AddComponent<QVUnitProperty>();
        unit.property.PropAttackCurrentLevel = levelAttack;
        unit.CreateBuffStat();
        return unit;
    }

    public static RecordingUnit Unit(QVControl.TeamType team = QVControl.TeamType.PLAYER, int levelAttack = 0, QVControl? control = null)
        => Unit<RecordingUnit>(team, levelAttack, control: control);

    public static QVSkillData Record(QVSkillType type, QVBuffType buff = QVBuffType.BUFF, float duration = 5f, float value = 10f,
        int attackPower = -10000, QVBuffApplyType apply = QVBuffApplyType.DURATION, float ticTime = -1f,
        QVUnit.State state = QVUnit.State.EMPTY, string buffIcon = "")
        => new()
        {
            Id = 7,
            SkillType = type,
            BuffType = buff,
            BuffApplyType = apply,
            Duration = duration,
            Value = value,
            AttackPower = attackPower,
            TicTime = ticTime,
            State = state,
            BuffIcon = buffIcon,
        };
}
