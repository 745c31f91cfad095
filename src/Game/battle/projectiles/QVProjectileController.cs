using System.Numerics;
using Engine;
using QV.Data;
using Tz;

namespace QV.Battle;

/// <summary>
/// A shot on its way: a pooled object with a body and a trigger collider. The shooter hands it
/// its shooter, target, skill instance and power and activates it; it then flies at each physics
/// step, is tested each frame for having flown past its target, delivers its hit on a trigger
/// contact and goes back to the pool. This base flies straight and hits its target once.
/// </summary>
public class QVProjectileController : Component, ITriggerEnter2D
{
    public const string ObstacleLayerName = "Obstacle";
    public const string ProjectileLayerName = "Projectile";
    /// <summary>A flight that neither passes its target nor hits anything ends after this long at most.</summary>
    public const float MaxFlightSeconds = 10f;
    /// <summary>World units beyond the camera's view where a stray shot is taken back.</summary>
    public const float ScreenOutMargin = 1f;
    private const float Epsilon = 1e-5f;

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

    // Set when the shot goes back; later contacts of the same step and further returns do nothing.
    private bool returned;
    private float flightTime;
    private float longestFlight;

    /// <summary>The shot carries a skill rather than a normal attack.</summary>
    public bool IsSkill { get; set; }

    public bool IsReturned => returned;

    /// <summary>A record that names no speed still gets its shot across the field.</summary>
    public const float DefaultSpeed = 10f;

    /// <summary>World units per second, from the skill record.</summary>
    public float Speed => skill?.Data.ProjectileSpeed is > 0 and var s ? s : DefaultSpeed;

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

    /// <summary>
    /// A shot at a point, covering what it meets on the way. The target unit of an earlier launch
    /// is forgotten: a pooled shot must not hit a unit it was never aimed at.
    /// </summary>
    public void Init(QVUnit host, QVUnitSkill skill, bool isSkill, Vector3 targetPoint, int power)
    {
        hostUnit = host;
        this.targetPoint = targetPoint;
        this.skill = skill;
        IsSkill = isSkill;
        this.power = power;
        targetUnit = null;
    }

    public void SetTarget(QVUnit? target, Vector3 point)
    {
        targetUnit = target;
        targetPoint = point;
    }

    public void SetAbility(QVUnitSkill skill) => this.skill = skill;

    public void SetHostUnit(QVUnit host) => hostUnit = host;

    protected sealed override void OnEnable()
    {
        // A pooled object is enabled once while it is made; it flies only when a shooter launched it.
        returned = hostUnit == null;
        if (returned) return;
        flightTime = 0f;
        OnEnableProjectile();
        var distance = Vector2.Distance(Flat(Transform.Position), Flat(targetPoint));
        longestFlight = MathF.Min(MaxFlightSeconds, (distance + 2f * PassMargin + 2f) / Speed);
    }

    protected override void OnDisable()
    {
        // Taken off the field some other way: the next launch still starts from the template's arch.
        if (returned) return;
        returned = true;
        arcHeight = savedArcHeight;
    }

    protected sealed override void FixedUpdate()
    {
        if (!returned) OnPhysicsStep();
    }

    protected sealed override void Update()
    {
        if (returned) return;
        OnFrame();
        if (returned) return;
        flightTime += Time.DeltaTime;
        if (flightTime > longestFlight || LeftTheView()) ReturnObject();
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!returned && other != null) OnContact(other);
    }

    /// <summary>The contact hook: the base hit rule.</summary>
    protected virtual void OnContact(Collider2D other)
    {
        if (other.SceneObject.Layer == LayerMask.NameToLayer(ObstacleLayerName))
        {
            ReturnObject();
            return;
        }
        var unit = UnitOf(other);
        if (unit == null || !ReferenceEquals(unit, targetUnit)) return;
        if (!IsSkill) Damage(unit, true);
        else if (skill != null && QVSkillData.IsMultiApplyType(skill.Data.BuffApplyType))
            ApplyToVictims(unit, VictimCount(skill.Data.BuffApplyType));
        else Apply(unit);
        ReturnObject();
    }

    /// <summary>The per-frame hook: the pass check.</summary>
    protected virtual void OnFrame() => CheckDestroyProjectile();

    /// <summary>Returns the shot once it is left of the screen; the kinds call it when they want it.</summary>
    public virtual void DestroyScreenOutObject()
    {
        if (QVBattleView.Camera(Host) is not { } camera) return;
        screenPosition = camera.WorldToScreen(Transform.Position);
        if (screenPosition.X < 0) ReturnObject();
    }

    /// <summary>The physics-step hook: the flight.</summary>
    protected virtual void OnPhysicsStep() => MoveProjectile();

    /// <summary>Back to the pool, with the arch it was made with. Only the first call counts.</summary>
    public virtual void ReturnObject()
    {
        if (returned) return;
        arcHeight = savedArcHeight;
        GiveBack();
    }

    public virtual void CheckDestroyProjectile()
    {
        if (HasPassed(PassMargin)) ReturnObject();
    }

    /// <summary>The enable hook: the base enable.</summary>
    protected virtual void OnEnableProjectile() => BaseEnable();

    /// <summary>Straight flight.</summary>
    public virtual void MoveProjectile()
    {
        var t = FlightTransform;
        t.Position += direction * Speed * Time.DeltaTime;
    }

    /// <summary>How far past the target point the pass check lets the shot fly.</summary>
    protected virtual float PassMargin => 1f;

    protected Transform FlightTransform => body?.Transform ?? Transform;

    protected void BaseEnable()
    {
        savedArcHeight = arcHeight;
        FetchBody();
        Aim();
    }

    protected void FetchBody() => body = GetComponent<Rigidbody2D>();

    /// <summary>The unit direction toward the target point; zero for a flight of no length, never NaN.</summary>
    protected void Aim()
    {
        var d = targetPoint - Transform.Position;
        direction = d.LengthSquared() > Epsilon * Epsilon ? Vector3.Normalize(d) : Vector3.Zero;
    }

    /// <summary>
    /// Past the target point by the margin along x, the way the shot flies. A shot flying straight
    /// up or down is tested along y instead, since its x never moves.
    /// </summary>
    protected bool HasPassed(float margin)
    {
        var p = FlightTransform.Position;
        if (MathF.Abs(direction.X) > Epsilon)
            return direction.X < 0 ? p.X < targetPoint.X - margin : p.X > targetPoint.X + margin;
        if (MathF.Abs(direction.Y) > Epsilon)
            return direction.Y < 0 ? p.Y < targetPoint.Y - margin : p.Y > targetPoint.Y + margin;
        return false;
    }

    /// <summary>Straight to the pool, without the arc's restore.</summary>
    protected void GiveBack()
    {
        if (returned) return;
        returned = true;
        if (TzObjectPool.Instance is { } pool) pool.Return(SceneObject);
        if (SceneObject.IsAlive && SceneObject.ActiveSelf) SceneObject.SetActive(false);
    }

    /// <summary>A normal attack's blow: the shooter's current attack, shown as damage.</summary>
    protected void Damage(QVUnit unit, bool playHitEffects)
    {
        if (hostUnit == null) return;
        unit.EVENT_GET_DAMAGE(hostUnit, skill, hostUnit.AttackPowerSum(), QVHpTextType.DAMAGE, Vector3.UnitY, playHitEffects);
    }

    protected void Apply(QVUnit unit)
    {
        if (skill != null) unit.EVENT_APPLY_SKILL(skill, hostUnit);
    }

    /// <summary>
    /// The skill to the hit unit and random others of its own side, the hit unit first. The
    /// others stand beside the one hit, so they come from its side, not from the shooter's.
    /// </summary>
    protected void ApplyToVictims(QVUnit hit, int count)
    {
        foreach (var unit in VictimsOf(hit, count))
            if (IsPresent(unit)) Apply(unit);
    }

    /// <summary>How many units a multi apply type reaches: two, three, four, or the whole side.</summary>
    public static int VictimCount(QVBuffApplyType apply) => apply switch
    {
        QVBuffApplyType.DUO => 2,
        QVBuffApplyType.TRIPLE => 3,
        QVBuffApplyType.QUATTRO => 4,
        QVBuffApplyType.ALL => int.MaxValue,
        _ => 1,
    };

    public static List<QVUnit> VictimsOf(QVUnit hit, int count)
    {
        var list = hit.control?.GetRandomUnitList(count) ?? new List<QVUnit>();
        var at = list.IndexOf(hit);
        if (at == 0) return list;
        if (list.Count == 0) list.Add(hit);
        else if (at < 0) list[0] = hit;
        else (list[0], list[at]) = (list[at], list[0]);
        return list;
    }

    protected static bool IsPresent(QVUnit? unit) => unit != null && !unit.IsDestroyed && unit.SceneObject.ActiveInHierarchy;

    protected static QVUnit? UnitOf(Collider2D c) => c.SceneObject.GetComponentInParent<QVUnit>();

    // The safety net of flights that never pass their target: a stray shot beyond the view goes back.
    private bool LeftTheView()
    {
        if (QVBattleView.Camera(Host) is not { } camera) return false;
        var view = camera.ViewRect;
        var p = FlightTransform.Position;
        return p.X < view.X - ScreenOutMargin || p.X > view.XMax + ScreenOutMargin
            || p.Y < view.Y - ScreenOutMargin || p.Y > view.YMax + ScreenOutMargin;
    }

    /// <summary>A random value between two ends given in either order, both included.</summary>
    protected float Between(float a, float b) => Host.Rng.Range(MathF.Min(a, b), MathF.Max(a, b));

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
