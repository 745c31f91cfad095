using System.Numerics;
using Engine;
using QV.Data;
using Tz;

namespace QV.Battle;

/// <summary>The side's units: made from the pool on the formation's slots, kept in the fight list or the dead list.</summary>
public abstract partial class QVControl
{
    public const float EntranceSeconds = 0.35f;

    public Vector3 spawnOffset = new(0f, 3f, 0f);
    /// <summary>The side's units still in the fight, in creation order.</summary>
    public readonly List<QVUnit> inGameUnitList = new();
    /// <summary>Units the dying sequence has moved out of the fight.</summary>
    public readonly List<QVUnit> inGameDeadUnitList = new();
    public readonly List<QVUnit> nearTargetList = new();
    public readonly List<QVUnit> middleTargetList = new();
    public readonly List<QVUnit> farTargetList = new();
    /// <summary>The unit that draws the opponents' attacks, set by the aggro skill.</summary>
    public QVUnit? aggroUnit;
    public Vector3 ownSideTargetPoint = new(3f, 0f, 0f);
    public Vector3 opponentSideTargetPoint = new(-3f, 0f, 0f);
    public bool isInputEnabled;
    public bool isMpCharging;
    /// <summary>Game time the side last started fighting or cast a skill.</summary>
    public float idleStartTime;
    public bool keepLostTime;
    /// <summary>Set while a summon puts a new unit on this side.</summary>
    public bool isSpawning;
    private float lostTime;
    public int playerLayerMask;
    /// <summary>A dying unit of this side still has skills to cast on death.</summary>
    public bool hasPendingDeadSkill;

    public float LostTime { get => lostTime; set => lostTime = value; }

    /// <summary>
    /// One unit per record, on the slot of its index (a world boss on the configured boss slot).
    /// Empty records leave their slot empty.
    /// </summary>
    public void Initialize(QVControl opponent, IReadOnlyDictionary<int, SceneObject> slots, TeamType team, IReadOnlyList<QVUnitInstance?> records)
    {
        lostTime = 0f;
        this.team = team;
        this.opponent = opponent;
        for (var i = 0; i < records.Count; i++)
        {
            var record = records[i];
            if (record == null) continue;
            var slot = record.UnitClass == QVUnitClass.MONSTER_WORLD_BOSS ? QVConfig.Static.Values.BossSpawnSlot : i;
            if (!slots.TryGetValue(slot, out var marker))
            {
                EngineLog.Of(Host).Error($"Unit {record.TableId} is left out of the battle: the formation has no slot {slot}.");
                continue;
            }
            InitializeUnit(record, slot, team, spawnOffset, marker.Transform, marker.Transform.Rotation);
        }
    }

    /// <summary>One unit for a wave or a gift; keeps the lost time.</summary>
    public SceneObject? Initialize(QVControl opponent, Transform slot, float rotation, TeamType team, QVUnitInstance record, int slotIndex)
    {
        this.opponent = opponent;
        this.team = team;
        return InitializeUnit(record, slotIndex, team, spawnOffset, slot, rotation);
    }

    /// <summary>
    /// Takes the row's template from the pool and sets the unit up on the slot. A row without a
    /// template skips the unit with one logged error; the target lists are left for the caller to sort.
    /// </summary>
    public SceneObject? InitializeUnit(QVUnitInstance record, int slotIndex, TeamType team, Vector3 offset, Transform slot, float rotation)
    {
        var data = QVData.Static;
        var row = data.GetUnitData(record.TableId) ?? throw new KeyNotFoundException($"The Unit table has no row {record.TableId}.");
        var obj = TzObjectPool.Instance?.Take(row.Prefab);
        if (obj == null)
        {
            EngineLog.Of(Host).Error($"Unit {record.TableId} is left out of the battle: no unit template is named \"{row.Prefab}\".");
            return null;
        }
        var t = obj.Transform;
        if (team != TeamType.PLAYER && record.UnitClass != QVUnitClass.MONSTER_WORLD_BOSS)
        {
            t.Position = slot.Position + offset;
            obj.SetActive(true);
            ParamTween.MoveTo(obj, new TweenParams().With("position", slot.Position).With("time", EntranceSeconds).With("easetype", EaseType.InQuad));
        }
        else
        {
            t.Position = slot.Position;
            obj.SetActive(true);
        }
        t.Rotation = rotation;

        var level = data.GetLevelFromExpUnit(record.Exp);
        var range = GetRangeType(row.Type);
        var stats = obj.GetComponent<QVUnitProperty>() ?? obj.AddComponent<QVUnitProperty>();
        stats.Initialize(row, level, record.Grade, range);
        var unit = GetMatchUnitScript(range, obj) ?? throw new InvalidOperationException($"Unit {record.TableId} has no range type.");
        unit.Init(this, record, row, stats, team, true);
        unit.slotIndex = slotIndex;
        unit.SetSortingOrder(slot.GetSiblingIndex());
        inGameUnitList.Add(unit);
        return obj;
    }

    public static QVUnit.RangeType GetRangeType(QVUnitType type) => QVUnit.GetRangeTypeByUnitType(type);

    /// <summary>
    /// The unit component for a range: the one on the object, else a new one. The tables share a
    /// template between range kinds, so a pooled object may come back carrying another kind's
    /// component; that one goes, or the object would fight as two units. A kind the template
    /// fixes under the range's own (the player kind under the base unit, the computer's mage
    /// under the mage) is kept, and a world boss keeps its own.
    /// </summary>
    public static QVUnit? GetMatchUnitScript(QVUnit.RangeType range, SceneObject obj)
    {
        var units = obj.Components.OfType<QVUnit>().Where(static u => !u.IsDestroyed).ToList();
        var wanted = units.Find(static u => u is QVUnitWorldBoss)?.GetType() ?? range switch
        {
            QVUnit.RangeType.FAR => typeof(QVUnitMage),
            QVUnit.RangeType.MIDDLE => typeof(QVUnitRnage),
            QVUnit.RangeType.NEAR => typeof(QVUnit),
            _ => null,
        };
        if (wanted == null) return null;
        QVUnit? kept = null;
        foreach (var unit in units)
        {
            if (kept == null && RangeKindOf(unit.GetType()) == wanted) kept = unit;
            else SceneObject.Destroy(unit);
        }
        if (kept != null) return kept;
        if (wanted == typeof(QVUnitMage)) return obj.AddComponent<QVUnitMage>();
        if (wanted == typeof(QVUnitRnage)) return obj.AddComponent<QVUnitRnage>();
        return obj.AddComponent<QVUnit>();
    }

    // The range kind a unit kind falls under: itself for the range kinds and the world boss,
    // else the nearest of them it derives from.
    private static Type RangeKindOf(Type kind)
    {
        for (var t = kind; t != null; t = t.BaseType)
            if (t == typeof(QVUnitMage) || t == typeof(QVUnitRnage) || t == typeof(QVUnitWorldBoss) || t == typeof(QVUnit)) return t;
        return kind;
    }

    public QVUnit? GetUnitFromGuid(Guid guid) => inGameUnitList.Find(u => u.guid == guid);

    public QVUnit? GetUnitByCollider(Collider2D collider) => inGameUnitList.Find(u => ReferenceEquals(u.collider, collider));

    public QVControl? GetOpponent() => opponent;

    public List<QVUnit> GetOppUnitList() => opponent?.inGameUnitList ?? new List<QVUnit>();

    public TeamType GetTeam() => team;

    public int HaveUnitCount() => inGameUnitList.Count;

    public bool IsAlive(QVUnit unit) => inGameUnitList.Contains(unit) || (opponent?.inGameUnitList.Contains(unit) ?? false);

    /// <summary>Back into the fight; a unit is never in both lists, nor twice in one.</summary>
    public void AddInGameUnit(QVUnit unit)
    {
        inGameDeadUnitList.Remove(unit);
        if (!inGameUnitList.Contains(unit)) inGameUnitList.Add(unit);
    }

    public void RemoveInGameUnit(QVUnit unit) => inGameUnitList.Remove(unit);

    public void AddInGameDeadUnit(QVUnit unit)
    {
        inGameUnitList.Remove(unit);
        if (!inGameDeadUnitList.Contains(unit)) inGameDeadUnitList.Add(unit);
    }

    /// <summary>Drops a unit from every list: it has left the field.</summary>
    public void ForgetUnit(QVUnit unit)
    {
        inGameUnitList.Remove(unit);
        inGameDeadUnitList.Remove(unit);
        nearTargetList.Remove(unit);
        middleTargetList.Remove(unit);
        farTargetList.Remove(unit);
        if (ReferenceEquals(aggroUnit, unit)) aggroUnit = null;
    }

    public void ClearAllTargetUnitList()
    {
        nearTargetList.Clear();
        middleTargetList.Clear();
        farTargetList.Clear();
    }

    public void ClearInGameUnitList()
    {
        inGameUnitList.Clear();
        ClearAllTargetUnitList();
    }

    public void ClearInGameDeadUnitList() => inGameDeadUnitList.Clear();
}
