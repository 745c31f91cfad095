using System.Numerics;
using Engine;
using QV.App;
using QV.Data;
using QV.UI.Dialogs;
using Tz;

namespace QV.Battle;

/// <summary>The unit's identity and parts, how it wakes, is taken from and handed back to the pool, and is set up for a fight.</summary>
public partial class QVUnit
{
    public const string ShadowTemplate = "Prefab/Etc/Shadow";
    public const string SkillAnimationPrefix = "SKILL_";
    public const int UnitLayer = 12;
    public const int PlayerLayer = 15;

    public Guid guid;
    public int grade;
    public long exp;
    public long startExp;
    public int tableId;
    /// <summary>The formation slot, set by the controller.</summary>
    public int slotIndex;
    public int hp;
    public int mental;
    /// <summary>The targets collected for the attack or skill being played.</summary>
    public List<QVUnit> targetList = new();
    public bool isSkillUpdating;
    public bool hasAttackDelay;
    public float attackDelay;
    public float lastMentalDrainTime;
    public QVUnitSkillsManager? skillsManager;
    public QVSkillData? attackSkillData;
    public QVSkillData? currentSkillData;
    /// <summary>The casting effect of a normal attack, ended early when the unit is hit.</summary>
    public TzEffectAutoDestruct? castingEffect;
    public float lastAttackTime;
    public CircleCollider2D? collider;
    public Rigidbody2D? rigidbody;
    public QVSkeletonAnimationHandle? skeletonHandle;
    public SceneObject? shadow;
    public bool isCheckingAttack;
    /// <summary>The Unit row the unit was set up from.</summary>
    public QVUnitData? unitData;

    protected override void Awake()
    {
        collider = GetComponentInChildren<CircleCollider2D>(includeInactive: true);
        rigidbody = GetComponent<Rigidbody2D>();
        skeletonHandle = GetComponentInChildren<QVSkeletonAnimationHandle>(includeInactive: true);
        fadeColor ??= GetComponent<QVFadeColor>();
        effectPos ??= GetComponent<QVRefEffectPos>();
        if (Host.Templates.Has(ShadowTemplate))
        {
            shadow = Host.Templates.Instantiate(ShadowTemplate);
            shadow.Transform.SetParent(Transform, worldPositionStays: true);
            shadow.Transform.LocalPosition = Vector3.Zero;
        }
        var state = skeletonHandle?.AnimationState;
        if (state != null) state.Event += OnSkeletonEvent;
    }

    protected override void OnDestroy()
    {
        if (skeletonHandle?.skeleton is { IsValid: true } skeleton) skeleton.AnimationState.Event -= OnSkeletonEvent;
    }

    protected override void OnEnable()
    {
        QVMessenger.AddListener(QVEvents.EVENT_GET_DAMAGE, this);
        QVMessenger.AddListener(QVEvents.EVENT_RECOVER, this);
        QVMessenger.AddListener(QVEvents.EVENT_ENABLE_SELECTION_EFFECT, this);
        QVMessenger.AddListener(QVEvents.EVENT_WHEN_KILL, this);
        QVMessenger.AddListener(QVEvents.EVENT_APPLY_SKILL, this);
        StopAllRoutines();
        isSkillUpdating = false;
        returningToPool = false;
        SetNextState(State.WAIT);
        NextState();
    }

    protected override void OnDisable()
    {
        ParamTween.Stop(SceneObject);
        StopAllRoutines();
        isSkillUpdating = false;
        isCheckingAttack = false;
        if (fadeColor is { IsDestroyed: false }) fadeColor.Init();
        if (rigidbody is { IsDestroyed: false })
        {
            rigidbody.IsKinematic = false;
            rigidbody.Velocity = Vector2.Zero;
        }
        if (shadow is { IsAlive: true }) shadow.SetActive(false);
        var stats = GetComponent<QVUnitProperty>();
        if (stats != null) SceneObject.Destroy(stats);
        property = null;
        QVMessenger.RemoveListener(this);
        // A unit out of the scene must never count as alive or be targeted.
        control?.ForgetUnit(this);
    }

    /// <summary>Sets the unit up for a fight from its owned record and table row.</summary>
    public void Init(QVControl control, QVUnitInstance record, QVUnitData row, QVUnitProperty property, QVControl.TeamType team, bool showBar)
    {
        guid = record.Guid;
        exp = startExp = record.Exp;
        tableId = record.TableId;
        grade = record.Grade;
        this.control = control;
        this.property = property;
        this.team = team;
        unitData = row;
        unitType = row.Type;
        unitClass = row.Class;
        rangeType = GetRangeTypeByUnitType(unitType);

        hasAttackDelay = false;
        isCheckingAttack = false;
        BeginLife();
        CreateBuffStat();
        var data = QVData.Static;
        attackSkillData = row.AttackEffect >= 0 ? data.GetUnitSkillData(row.AttackEffect, 1) : null;
        currentSkillData = null;
        skillsManager = data.GetUnitSkillsManager(record.SkillCount, record.Skills);
        skillsManager.Reset(true);
        if (row.Skin != "-1" && !string.IsNullOrEmpty(row.Skin)) skeletonHandle?.SetSkin(row.Skin);

        InitComponentToDisplay();
        EnableCollider(true);
        fadeColor?.Init();
        skeletonHandle?.Initialize();
        // The sides face each other: player units look right, the others left.
        skeletonHandle?.SetFlip(team == QVControl.TeamType.PLAYER ? 1f : -1f);

        hp = HPSum();
        mental = MentalSum();
        if (!showBar) return;
        SendToSelf(QVEvents.EVENT_UI_SET_TEAM, team, unitType, data.GetLevelFromExpUnit(record.Exp));
        SendToSelf(QVEvents.EVENT_UI_HP_FILL_AMOUNT, 1f);
        var top = effectPos?.topPos?.LocalPosition ?? Vector3.Zero;
        if (IsPlayerSideType)
        {
            SendToSelf(QVEvents.EVENT_UI_SET_POSITION, top);
            SendToSelf(QVEvents.EVENT_UI_MENTAL_FILL_AMOUNT, 1f);
        }
        else
        {
            SendToSelf(QVEvents.EVENT_UI_SET_POSITION, top with { X = -top.X });
        }
    }

    /// <summary>Range types by unit type: the melee, ranged and magic kinds; every other type counts as melee.</summary>
    public static RangeType GetRangeTypeByUnitType(QVUnitType type) => type switch
    {
        QVUnitType.MONSTER_RANGE or QVUnitType.UNIT_RANGE => RangeType.MIDDLE,
        QVUnitType.MONSTER_MAGE or QVUnitType.UNIT_MAGE => RangeType.FAR,
        _ => RangeType.NEAR,
    };

    /// <summary>Only these units have mental points that drain and take the player's all-unit bonuses.</summary>
    public bool IsPlayerSideType => QVUnitTable.IsUnitType(unitType);

    /// <summary>Events for the unit's own health bar.</summary>
    protected void SendToSelf(string eventName, params object?[] args) => QVMessenger.BroadcastToTarget(eventName, SceneObject, args);
}
