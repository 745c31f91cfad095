/*
 * Registers the scene's level with the engine host, indexes spawn points by list position and
 * tracks the bonus units placed through the neutral side. Awake builds both dictionaries, so a
 * list changed later takes effect only after another CreateSpawnData. CoroutineSpawnGift starts
 * the gift routines, which pick random points and call SpawnUnit; that records each placed object
 * so ClearGiftObject can return it to the pool.
 */
using System.Collections;
using Engine;
using QV.Battle;
using QV.Data;
using Tz;

namespace QV.App;

/// <summary>
/// The "Level" object of a stage scene: the two sides' spawn points, the background picture and
/// the neutral side, which places the stage's bonus units.
/// </summary>
public sealed class QVLevel : Component
{
    private QVControlNeutral? neutral;

    public List<SceneObject> m_GiftObjects { get; } = new();
    public List<SceneObject> m_PlayerSpawnPoints { get; set; } = new();
    public List<SceneObject> m_MonsterSpawnPoints { get; set; } = new();
    public SpriteRenderer? Background { get; set; }
    public Dictionary<int, SceneObject> m_PlayerSpawns { get; } = new();
    public Dictionary<int, SceneObject> m_MonsterSpawns { get; } = new();

    public static QVLevel? Instance
    {
        get
        {
            var host = EngineHost.Current;
            // A destroyed level reads as null even while its entry is still registered.
            return host != null && host.Items.TryGetValue(typeof(QVLevel), out var l) && l is QVLevel level && !level.IsDestroyed ? level : null;
        }
    }

    /// <summary>
    /// Looked up on first use and cached; a failed lookup is tried again on the next read.
    /// </summary>
    public QVControlNeutral? Neutral => neutral ??= GetComponent<QVControlNeutral>();

    protected override void Awake()
    {
        Host.Items[typeof(QVLevel)] = this;
        CreateSpawnData();
    }

    protected override void OnDestroy()
    {
        // Removes the entry only if it is still this level, so destroying an old level late cannot
        // unregister its successor.
        if (Host.Items.TryGetValue(typeof(QVLevel), out var l) && ReferenceEquals(l, this)) Host.Items.Remove(typeof(QVLevel));
        QVMessenger.RemoveListener(this);
    }

    public void CreateSpawnData()
    {
        // Clearing first matters because filling only overwrites by index: going from 5 points to
        // 3 would otherwise leave keys 3 and 4 behind.
        ClearAllSpawnData();
        CollectSpawnObject(QVSpawnKind.PLAYER, m_PlayerSpawnPoints);
        CollectSpawnObject(QVSpawnKind.MONSTER, m_MonsterSpawnPoints);
    }

    public void ClearAllSpawnData()
    {
        m_PlayerSpawns.Clear();
        m_MonsterSpawns.Clear();
    }

    public void CollectSpawnObject(QVSpawnKind kind, List<SceneObject> points)
    {
        var into = kind switch { QVSpawnKind.PLAYER => m_PlayerSpawns, QVSpawnKind.MONSTER => m_MonsterSpawns, _ => null };
        if (into == null) return;
        for (var i = 0; i < points.Count; i++) into[i] = points[i];
    }

    /// <summary>No bonus units and a fresh neutral side, ready for the next battle in the same scene.</summary>
    public void SetClearStage()
    {
        ClearGiftObject();
        // Reading the property fills the field, so an existing component is found and destroyed
        // even if nothing asked for it before.
        if (Neutral != null) SceneObject.Destroy(neutral);
        neutral = SceneObject.AddComponent<QVControlNeutral>();
    }

    public void ClearGiftObject()
    {
        foreach (var gift in m_GiftObjects) TzObjectPool.Instance?.Return(gift);
        m_GiftObjects.Clear();
    }

    public void SpawnUnit(QVControl control, QVUnitInstance unit, int value, QVControl.TeamType kind, Transform at)
    {
        SceneObject? placed = null;
        if (kind != QVControl.TeamType.AI && Neutral != null)
        {
            placed = Neutral.Initialize(control, at, 0f, kind, unit, value);
            if (placed != null) m_GiftObjects.Add(placed);
        }
        QVMessenger.BroadcastToTarget(QVEvents.EVENT_UI_ENABLE_HP, placed, true);
    }

    public IEnumerator CoroutineSpawnGift(QVStageData? row, Dictionary<int, SceneObject> spawns, QVControl playerControl)
    {
        // Counts of 2, 0 and 1 start two routines that run side by side; this one ends a frame
        // later without waiting for them.
        if (row != null)
            foreach (var (count, id) in new[] { (row.GiftGoldSpawn, row.GiftGoldSpawnId), (row.GiftGemSpawn, row.GiftGemSpawnId), (row.GiftUnitSpawn, row.GiftUnitSpawnId) })
                if (count > 0) StartRoutine(CoroutineSpawnGiftUnit(count, id, spawns, playerControl));
        yield return null;
    }

    public IEnumerator CoroutineSpawnGiftUnit(int quantity, int unitTableId, Dictionary<int, SceneObject> spawns, QVControl playerControl)
    {
        var keys = spawns.Keys.ToList();
        // Points are drawn with repetition, so several units may share one; with no points the
        // loop never runs. A unit that cannot be created still uses up one of the quantity.
        for (var i = 0; i < quantity && keys.Count > 0; i++)
        {
            var point = spawns[keys[Host.Rng.Range(0, keys.Count)]];
            var unit = QVData.Static.CreateNewUnitInstanceByTableId(unitTableId, 1, 1);
            if (unit != null) SpawnUnit(playerControl, unit, 0, QVControl.TeamType.NEUTRAL, point.Transform);
            yield return null;
        }
        yield return Wait.Seconds(0.5f);
    }
}
