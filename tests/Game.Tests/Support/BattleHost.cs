using System.Numerics;
using Engine;
using QV.App;
using QV.Battle;
using QV.Data;
using Tz;

namespace Game.Tests.Support;

/// <summary>Notes the battle's broadcasts that the game flow reacts to.</summary>
internal sealed class BattleEventRecorder : Component
{
    public readonly List<QVUnit> Kills = new();
    public readonly List<QVControl.TeamType> Deaths = new();
    public readonly List<int> Sounds = new();

    protected override void Awake()
    {
        QVMessenger.AddListener(QVEvents.EVENT_KILL_UNIT, this);
        QVMessenger.AddListener(QVEvents.EVENT_WHEN_KILL, this);
        QVMessenger.AddListener(QVEvents.EVENT_PLAY_SOUND_FX_ONCE, this);
    }

    public void EVENT_KILL_UNIT(QVUnit unit) => Kills.Add(unit);
    public void EVENT_WHEN_KILL(QVControl.TeamType team) => Deaths.Add(team);
    public void EVENT_PLAY_SOUND_FX_ONCE(int kind) => Sounds.Add(kind);
}

/// <summary>Notes what a unit tells its own health bar.</summary>
internal sealed class UnitBarRecorder : Component
{
    public readonly List<(string Event, object? Value, float RealTime, float Scale)> Seen = new();

    private static readonly string[] Names =
        [QVEvents.EVENT_UI_HP_FILL_AMOUNT, QVEvents.EVENT_UI_HP_SCALE_ANIMATION, QVEvents.EVENT_UI_SET_POSITION, QVEvents.EVENT_UI_SET_TEAM, QVEvents.EVENT_UI_SET_LEVEL];

    protected override void Awake()
    {
        foreach (var name in Names) QVMessenger.AddListener(name, this);
    }

    /// <summary>Hears what every unit tells its own bar, not only the unit it sits on.</summary>
    public UnitBarRecorder ListenToAll()
    {
        QVMessenger.RemoveListener(this);
        foreach (var name in Names) QVMessenger.AddListener(name, name, this, null);
        return this;
    }

    private void Note(string name, object? value) => Seen.Add((name, value, Time.UnscaledElapsed, Time.TimeScale));

    public void EVENT_UI_HP_FILL_AMOUNT(float fill) => Note(QVEvents.EVENT_UI_HP_FILL_AMOUNT, fill);
    public void EVENT_UI_HP_SCALE_ANIMATION(float scale, int value) => Note(QVEvents.EVENT_UI_HP_SCALE_ANIMATION, (scale, value));
    public void EVENT_UI_SET_POSITION(Vector3 position) => Note(QVEvents.EVENT_UI_SET_POSITION, position);
    public void EVENT_UI_SET_TEAM(QVControl.TeamType team, QVUnitType type, int level) => Note(QVEvents.EVENT_UI_SET_TEAM, (team, type, level));
    public void EVENT_UI_SET_LEVEL(int level) => Note(QVEvents.EVENT_UI_SET_LEVEL, level);

    public IEnumerable<object?> Values(string name) => Seen.Where(s => s.Event == name).Select(s => s.Value);
}

/// <summary>
/// A headless battle on the fixture tables and skeletons: the pool, the unit templates, the two
/// sides with five slots each (the player's on the left), and a recorder of the battle's events.
/// </summary>
internal sealed class BattleHost : IDisposable
{
    public readonly HeadlessHost Host;
    public readonly TzObjectPool Pool;
    public readonly QVControlPlayer Player;
    public readonly QVControlAI Enemy;
    public readonly Dictionary<int, SceneObject> PlayerSlots = new();
    public readonly Dictionary<int, SceneObject> EnemySlots = new();
    public readonly BattleEventRecorder Events;

    /// <param name="content">Changes to the packed content, made before anything is loaded from it.</param>
    public BattleHost(int seed = 7, Action<HeadlessHost>? content = null)
    {
        Host = new HeadlessHost(new HostOptions
        {
            Seed = seed,
            Resources = new Resources(Path.Combine(TableFixtures.FixtureRoot, "Tables"), Path.Combine(TableFixtures.FixtureRoot, "Battle")),
        });
        EngineLog.Of(Host).Echo = false;
        content?.Invoke(Host);
        TableFixtures.LoadAll();
        Pool = new SceneObject("Pool").AddComponent<TzObjectPool>();
        QVBattleTemplates.Register(Host);
        Events = new SceneObject("Recorder").AddComponent<BattleEventRecorder>();
        var flow = new SceneObject("GameMaster");
        Player = flow.AddComponent<QVControlPlayer>();
        Enemy = flow.AddComponent<QVControlAI>();
        for (var i = 0; i < 6; i++)
        {
            PlayerSlots[i] = Slot("PlayerSlot" + i, new Vector3(-1.5f - 1.2f * (i % 3), -1f + 1.5f * (i / 3), 0f));
            EnemySlots[i] = Slot("MonsterSlot" + i, new Vector3(1.5f + 1.2f * (i % 3), -1f + 1.5f * (i / 3), 0f));
        }
        Host.RunFrames(2);
    }

    private static SceneObject Slot(string name, Vector3 at)
    {
        var slot = new SceneObject(name);
        slot.Transform.Position = at;
        return slot;
    }

    public void Dispose() => Host.Dispose();

    public static QVUnitInstance Record(int tableId, int level = 1, int grade = 0)
        => QVData.Static.CreateNewUnitInstanceByTableId(tableId, grade, level) ?? throw new KeyNotFoundException($"no unit {tableId}");

    /// <summary>Both sides set up and sorted, as the battle's ready state does.</summary>
    public void Setup(int[] playerUnits, int[] enemyUnits)
    {
        Player.Initialize(Enemy, PlayerSlots, QVControl.TeamType.PLAYER, playerUnits.Select(id => id < 0 ? null : Record(id)).ToArray());
        Player.SearchAndSortUnit();
        Enemy.Initialize(Player, EnemySlots, QVControl.TeamType.AI, enemyUnits.Select(id => id < 0 ? null : Record(id)).ToArray());
        Enemy.SearchAndSortUnit();
    }

    /// <summary>Both sides fight from the next frame on.</summary>
    public void Fight()
    {
        Player.Activate(true, false);
        Enemy.Activate(true, false);
        Host.RunFrame();
    }

    public QVUnit PlayerUnit(int i) => Player.inGameUnitList[i];
    public QVUnit EnemyUnit(int i) => Enemy.inGameUnitList[i];

    /// <summary>A hit straight through the damage entry, with no attacker.</summary>
    public static void Hit(QVUnit unit, int damage)
        => unit.EVENT_GET_DAMAGE(null, null, damage, QVHpTextType.DAMAGE, Vector3.UnitY, false);
}
