/*
 * Stages a headless battle in which a test can press talent buttons and see which skills reach
 * which units. The constructor builds the host, loads the tables and creates the camera, the two
 * controls and their slot objects. A test then calls Fight to field the units and Talents to fill
 * the profile and make the buttons, and acts through Press and Tap. Skills handed out by the
 * player's side pass through the recording control, so its list shows the outcome of a press.
 * Tables and profile are reached through statics, while the scene objects belong to Host, which
 * Dispose ends.
 */
using System.Numerics;
using Engine;
using QV.Battle;
using QV.Data;
using QV.Scenes;
using QV.UI.Battle;
using Tz;

namespace Game.Tests.Support;

/// <summary>The player's side with a note of every skill its talents hand out.</summary>
internal sealed class RecordingPlayerControl : QVControlPlayer
{
    /// <summary>
    /// Holds one entry per GiveSkill call in call order, repeats included, so a talent that strikes
    /// two units leaves two entries.
    /// </summary>
    public readonly List<(QVUnit Target, QVUnitSkill Skill)> Given = new();

    protected override void GiveSkill(QVUnit target, QVUnitSkill skill)
    {
        // Noted before the base call, so an entry means the skill was handed out, whatever the
        // unit then does with it.
        Given.Add((target, skill));
        base.GiveSkill(target, skill);
    }
}

/// <summary>
/// A battle set up directly on the fixture units, with a camera for taps, a talent table of every
/// launch form, the real talent button, and the profile's mana and talent slots.
/// </summary>
internal sealed class TalentBattle : IDisposable
{
    /// <summary>
    /// These ids must match the first column of TalentRows. The last two are twins of ManaSpring
    /// and RallyAll with a duration_time of 0 in place of 5 and 10, which gives the tests a lasting
    /// talent with no time to last.
    /// </summary>
    public const int HealOne = 7001, WeakenOne = 7002, RallyAll = 7003, SunderAll = 7004, ManaSpring = 7005,
        Revive = 7006, Cleanse = 7007, SpringOfNothing = 7008, EmptyBuff = 7009;

    /// <summary>
    /// The first line names the columns and the values follow by position, so a new column needs a
    /// value in every row. Row 7002, for example, reads as mp 30, cool_time 8, duration_time 5,
    /// target_type TARGET and increases_value 20.
    /// </summary>
    public static readonly string[] TalentRows =
    [
        "table_id,name,desc,req_lv,req_gold,type,skill_type,buff_type,buff_apply_type,element_type,max_point,mp,cool_time,duration_time,dot_tic_time,target_type,parent,child0,child1,child2,child3,increases_value,icon,buff_icon,active_whole,impact_root,impact_target,impact_top,impact_opp,impact_dot,lasting_root,lasting_target,lasting_top",
        "7001,83001,93001,1,0,SKILL,HEAL,BUFF,TIMES,HOLY,3,20,10,0,0,TARGET,-1,-1,-1,-1,-1,15,talent_a,-1,-1,-1,-1,-1,-1,-1,-1,-1,-1",
        "7002,83001,93001,1,0,SKILL,ATTACK_POWER,DEBUFF,DURATION,DEATH,3,30,8,5,0,TARGET,-1,-1,-1,-1,-1,20,talent_b,-1,-1,-1,-1,-1,-1,-1,-1,-1,-1",
        "7003,83001,93001,1,0,INCREASES,ATTACK_POWER,BUFF,DURATION,NORMAL,3,40,12,10,0,ALL,-1,-1,-1,-1,-1,25,talent_c,-1,-1,-1,-1,-1,-1,-1,-1,-1,-1",
        "7004,83001,93001,1,0,SKILL,DEFENCE_POWER,DEBUFF,DURATION,DEATH,3,40,12,10,0,ALL,-1,-1,-1,-1,-1,25,talent_d,-1,-1,-1,-1,-1,-1,-1,-1,-1,-1",
        "7005,83001,93001,1,0,SKILL,RECOVER_MP,BUFF,TIC,WATER,3,0,40,5,1,SELF,-1,-1,-1,-1,-1,30,talent_e,-1,-1,-1,-1,-1,-1,-1,-1,-1,-1",
        "7006,83001,93001,1,0,SKILL,REVIVAL,BUFF,TIMES,HOLY,3,50,20,0,0,TARGET,-1,-1,-1,-1,-1,40,talent_f,-1,-1,-1,-1,-1,-1,-1,-1,-1,-1",
        "7007,83001,93001,1,0,SKILL,CLEANSING,BUFF,TIMES,HOLY,3,20,10,0,0,TARGET,-1,-1,-1,-1,-1,3,talent_g,-1,-1,-1,-1,-1,-1,-1,-1,-1,-1",
        "7008,83001,93001,1,0,SKILL,RECOVER_MP,BUFF,TIC,WATER,3,0,40,0,1,SELF,-1,-1,-1,-1,-1,30,talent_h,-1,-1,-1,-1,-1,-1,-1,-1,-1,-1",
        "7009,83001,93001,1,0,INCREASES,ATTACK_POWER,BUFF,DURATION,NORMAL,3,40,12,0,0,ALL,-1,-1,-1,-1,-1,25,talent_i,-1,-1,-1,-1,-1,-1,-1,-1,-1,-1",
    ];

    public readonly HeadlessHost Host;
    public readonly RecordingPlayerControl Player;
    public readonly QVControlAI Enemy;
    public readonly Camera2D Camera;
    public readonly SceneObject Bar;
    public readonly Dictionary<int, SceneObject> PlayerSlots = new();
    public readonly Dictionary<int, SceneObject> EnemySlots = new();

    public TalentBattle(int seed = 7)
    {
        Host = new HeadlessHost(new HostOptions
        {
            Seed = seed,
            Resources = new Resources(Path.Combine(TableFixtures.FixtureRoot, "Tables"), Path.Combine(TableFixtures.FixtureRoot, "Battle")),
        });
        EngineLog.Of(Host).Echo = false;
        // Must come before LoadAll, which reads the tables into the registry; rows put in later
        // would miss that load.
        Host.Table("Table/Talent", TalentRows);
        TableFixtures.LoadAll();
        new SceneObject("Pool").AddComponent<TzObjectPool>();
        QVBattleTemplates.Register(Host);
        QVUITalentBarTemplate.RegisterButton(Host);
        Camera = new SceneObject("Main Camera").AddComponent<Camera2D>();
        Camera.Transform.Position = new Vector3(0f, 0f, -10f);
        var canvas = UIFactory.Canvas("UI");
        Bar = UIFactory.Object("TalentButtons", canvas.Transform);
        var flow = new SceneObject("GameMaster");
        Player = flow.AddComponent<RecordingPlayerControl>();
        Enemy = flow.AddComponent<QVControlAI>();
        Player.talentButtonTemplate = QVUIBattleHud.TalentButtonTemplate;
        Player.talentButtonContainer = Bar.Transform;
        Player.selectHintObject = new SceneObject("Hint", rect: true);
        Player.selectHintObject.Transform.SetParent(canvas.Transform, false);
        Player.selectHintObject.SetActive(false);
        Player.inputCoverObject = new SceneObject("Cover", rect: true);
        Player.inputCoverObject.Transform.SetParent(canvas.Transform, false);
        for (var i = 0; i < 6; i++)
        {
            // Slots run three to a row, moving away from the middle, and the second row lies 1.5
            // higher. Slot 4 has column 1 and row 1, so the player's stands at (-3, 0.5) and the
            // enemy's mirrors it at (3, 0.5).
            PlayerSlots[i] = Slot("PlayerSlot" + i, new Vector3(-1.5f - 1.5f * (i % 3), -1f + 1.5f * (i / 3), 0f));
            EnemySlots[i] = Slot("MonsterSlot" + i, new Vector3(1.5f + 1.5f * (i % 3), -1f + 1.5f * (i / 3), 0f));
        }
        // Ticks the finished scene, so a test receives objects that have already been through
        // their first frames.
        Host.RunFrames(2);
    }

    public static QVUserInfo Profile => QVUserInfo.Static;

    private static SceneObject Slot(string name, Vector3 at)
    {
        var slot = new SceneObject(name);
        slot.Transform.Position = at;
        return slot;
    }

    public void Dispose() => Host.Dispose();

    /// <summary>Two units a side; the player's side on, the enemy's too unless told.</summary>
    public void Fight(bool enemyFights = true, int[]? playerUnits = null, int[]? enemyUnits = null)
    {
        var data = QVData.Static;
        // Only a null array falls back to the default ids; an empty one is kept and fields nobody.
        // Each control is given the other as its opponent, which is why both are created in the
        // constructor before either is initialized.
        Player.Initialize(Enemy, PlayerSlots, QVControl.TeamType.PLAYER, (playerUnits ?? [1101, 1102]).Select(id => data.CreateNewUnitInstanceByTableId(id, 0, 1)).ToArray());
        Player.SearchAndSortUnit();
        Enemy.Initialize(Player, EnemySlots, QVControl.TeamType.AI, (enemyUnits ?? [2101, 2101]).Select(id => data.CreateNewUnitInstanceByTableId(id, 0, 1)).ToArray());
        Enemy.SearchAndSortUnit();
        Player.Activate(true, false);
        // Without this call the enemy units still stand in their slots, but their control is not
        // activated, which gives a test targets that stay put in their roles.
        if (enemyFights) Enemy.Activate(true, false);
        Host.RunFrames(2);
    }

    /// <summary>
    /// The index goes into the control's own list after Fight has had the units sorted, so it need
    /// not follow the order of the ids passed in.
    /// </summary>
    public QVUnit PlayerUnit(int i) => Player.inGameUnitList[i];
    public QVUnit EnemyUnit(int i) => Enemy.inGameUnitList[i];

    /// <summary>The battle mana, and the talents learned and slotted in order (0 leaves a slot empty); the buttons are made.</summary>
    public List<QVUITalentIngameItem> Talents(int currentMp, int maxMp, params int[] slotted)
    {
        var profile = Profile;
        profile.MaxMp = maxMp;
        profile.CurrentMp = currentMp;
        profile.MpChargingAmount = 10;
        profile.SetDefaultTalentsToSlotAndLearnedTalent(slotted.ToList());
        // The buttons are made in answer to this event, so the mana and the slotted talents have
        // to be in the profile first.
        QV.App.QVMessenger.Broadcast(QV.App.QVEvents.EVENT_SETUP_TALENT_CONTROLLER);
        Host.RunFrames(2);
        return Player.talentButtonList;
    }

    /// <summary>
    /// Single throws unless exactly one button carries the id, so a talent that is missing or
    /// slotted twice fails right here.
    /// </summary>
    public QVUITalentIngameItem Button(int tableId) => Player.talentButtonList.Single(b => b.GetTableId() == tableId);

    /// <summary>A press as the player makes it: the button's own click.</summary>
    public void Press(QVUITalentIngameItem button)
    {
        // Invoking the event directly skips the pointer handling, so a button that a player could
        // not press has to be caught by this check.
        Assert.True(button.button!.Interactable, $"talent {button.GetTableId()} should be pressable");
        button.button.OnClick.Invoke();
    }

    public Vector2 ScreenPointOf(QVUnit unit)
    {
        // Aims at the middle of the collider, not at the unit's origin: a unit at (-1.5, -1) with
        // a collider offset of (0, 0.5) is tapped at world point (-1.5, -0.5).
        var c = unit.collider!;
        var p = unit.Transform.Position;
        return Camera.WorldToScreen(new Vector3(p.X + c.Offset.X, p.Y + c.Offset.Y, 0f));
    }

    public void Tap(Vector2 screen)
    {
        // The tap is only worked off as frames run, so the frames belong to it, and the caller can
        // check the result straight away.
        Host.Input.Tap(screen);
        Host.RunFrames(3);
    }
}
