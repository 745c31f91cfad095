using System.Numerics;
using Engine;
using Tz;

namespace QV.Battle;

/// <summary>
/// A shot on its way: a pooled object's controller that the shooter hands its shooter, target,
/// skill instance and power before it activates the object. How each kind flies and what it
/// does on contact is its own; this base carries what the shooter sets.
/// </summary>
public class QVProjectileController : Component
{
    /// <summary>The attack handed in at launch.</summary>
    public int power;
    /// <summary>The object's local scale before launch.</summary>
    public Vector3 baseScale;
    public Vector2 screenPosition;
    public Rigidbody2D? body;
    public QVUnit? hostUnit;
    public QVUnit? targetUnit;
    public Vector3 targetPoint;
    public Vector3 direction;
    public QVUnitSkill? skill;
    public float arcHeight;
    public float savedArcHeight;

    /// <summary>The shot carries a skill rather than a normal attack.</summary>
    public bool IsSkill { get; set; }

    /// <summary>A shot at one unit. A normal attack goes to the unit's substitute when one stands in for it.</summary>
    public void Init(QVUnit host, QVUnit target, QVUnitSkill skill, bool isSkill, int power)
    {
        hostUnit = host;
        this.skill = skill;
        IsSkill = isSkill;
        this.power = power;
        targetUnit = !isSkill && target.buffStat.hitTakerDummy is { } dummy ? dummy : target;
        targetPoint = (targetUnit.effectPos?.bodyPos ?? targetUnit.Transform).Position;
    }

    /// <summary>A shot at a point, covering what it meets on the way; the target unit is left as it was.</summary>
    public void Init(QVUnit host, QVUnitSkill skill, bool isSkill, Vector3 targetPoint, int power)
    {
        hostUnit = host;
        this.targetPoint = targetPoint;
        this.skill = skill;
        IsSkill = isSkill;
        this.power = power;
    }

    public void SetTarget(QVUnit? target, Vector3 point)
    {
        targetUnit = target;
        targetPoint = point;
    }

    public void SetAbility(QVUnitSkill skill) => this.skill = skill;

    public void SetHostUnit(QVUnit host) => hostUnit = host;

    /// <summary>Back to the pool, with the arch it was made with.</summary>
    public virtual void ReturnObject()
    {
        arcHeight = savedArcHeight;
        TzObjectPool.Instance?.Return(SceneObject);
    }
}
